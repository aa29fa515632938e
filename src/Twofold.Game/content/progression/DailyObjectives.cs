using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Content;

/// <summary>
/// The daily challenges' state for the whole run: today's date as the backend reports it, the
/// daily list, the progress per day, the day and stage being played, and the one-shot flags
/// the game scene leaves for the home scene (open the calendar, fly a star, select a day).
/// Lives in the home scene and survives every scene change.
/// </summary>
public sealed partial class DailyObjectives : PersistentBehaviour
{
    /// <summary>The backend with the day's date; handed in when the run's objects are made, as are the others below.</summary>
    public Backend? Backend;

    /// <summary>True once <see cref="Date"/> has been taken from the backend; never reset.</summary>
    public bool DateChecked;

    /// <summary>The backend's date, taken once per run; the device clock is never used for it.</summary>
    public DateTime Date;

    public AssetDownloader? AssetDownloader;

    public AnalyticsInit? Analytics;

    public BucketClient? Bucket { get; set; }

    public LevelManager? Levels { get; set; }

    /// <summary>Days in a row with a daily stage done; the run's own is read from its file when the run's objects are made.</summary>
    public DailyStreak Streak { get; set; } = new();

    /// <summary>The daily list: entry k holds the stages of day index k.</summary>
    public List<DailyData> DailyList { get; private set; } = new();

    /// <summary>Progress per day index; empty until the daily list has arrived.</summary>
    public Day[] Days = Array.Empty<Day>();

    /// <summary>A daily stage is being played (or is about to be loaded).</summary>
    public bool IsDailyObjective;

    /// <summary>Stage of the selected day being played; <see cref="MaxStage"/> + 1 once the day has just been finished; −1 after leaving it.</summary>
    public int CurStage;

    /// <summary>Index of the selected day's last stage; −1 after leaving a finished day.</summary>
    public int MaxStage { get; private set; }

    /// <summary>Day index of the day selected in the calendar or entered.</summary>
    public int SelectedDayNum;

    /// <summary>One-shot: the home scene opens the Daily tab with the calendar.</summary>
    public bool OpenCalendarAnimation;

    /// <summary>Day index the calendar shows after returning home.</summary>
    public int CompletedDay { get; private set; }

    /// <summary>One-shot: the calendar shows its network popup.</summary>
    public bool ShowNetworkPopup;

    /// <summary>One-shot: the next screen transition skips its fade-out.</summary>
    public bool DeactivateWhiteScreen;

    /// <summary>One-shot: the calendar flies a star to the day just completed.</summary>
    public bool ShowStarAnimation;

    /// <summary>The selected day was already completed when it was entered.</summary>
    public bool IsCompletedBefore { get; private set; }

    /// <summary>One-shot: opening the Daily tab does not show the welcome popup.</summary>
    public bool HideWelcomePopup;

    /// <summary>One-shot: the calendar selects a day in the month of <see cref="CompletedDay"/>.</summary>
    public bool ShowCompletedDay;

    /// <summary>Whether the level limit applies in this run (remote "daily_restricted_by_level").</summary>
    public bool DailyRestrictedByLevel = DailyPopupConfigs.DailyRestrictedByLevel;

    /// <summary>Level from which daily challenges open and the daily prompt may appear in this run (remote "daily_popup_min_level_limit").</summary>
    public int DailyPopupMinLevelLimit { get; private set; } = DailyPopupConfigs.DailyPopupMinLevelLimit;

    protected override void OnFirstFrame() => StartTask(CheckDate());

    /// <summary>Takes the remote values that shape the daily challenges.</summary>
    public void ReadRemoteValues(IRemoteValues values)
    {
        DailyPopupMinLevelLimit = (int)values.Number(RemoteKeys.DailyPopupMinLevelLimit);
        DailyRestrictedByLevel = values.GetBoolean(RemoteKeys.DailyRestrictedByLevel);
    }

    /// <summary>Day index of today (day of the year of the online date).</summary>
    public int TodayIndex => Date.DayOfYear;

    /// <summary>The progress of a day index, or none when the progress holds no such day.</summary>
    public Day? DayAt(int index) => index >= 0 && index < Days.Length ? Days[index] : null;

    /// <summary>Writes the progress of every day to the daily progress file.</summary>
    public void SaveProgression() => DailySave.SaveToFile(new DayData { Days = Days.ToList() });
}
