using Twofold.Engine.Core;
using Twofold.Game.Content;

namespace Twofold.Game.Daily;

/// <summary>For level makers: edits a copy of the daily list kept in the data folder; nothing in the game calls it.</summary>
public sealed class DailyObjectiveCreator : Behaviour
{
    public List<DailyData> DayList { get; private set; } = new();

    /// <summary>Reads the copy in the data folder ("dailyLevelOrderList.json"); an absent copy leaves the list as it is.</summary>
    public void LoadLevelList()
    {
        var file = DailyIO.LoadDaily();
        if (file != null) DayList = file.DailyArr.ToList();
    }

    /// <summary>Writes the list back to the copy in the data folder.</summary>
    public void SaveLevelList() => DailyIO.SaveToFile(new DailyFile { DailyArr = DayList.ToList() });
}
