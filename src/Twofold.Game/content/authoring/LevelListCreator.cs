using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;

namespace Twofold.Game.Content;

/// <summary>Loads a level order list of the data folder into an editable list and saves it back.</summary>
public sealed class LevelListCreator : Behaviour
{
    public InputField? listNumInputField;

    /// <summary>The list being edited, one entry per level.</summary>
    public List<Level> levelList = new();

    /// <summary>The number of the list loaded; 0 when none is.</summary>
    public int currentListNum;

    /// <summary>Loads list N of the typed number; a text that is not a number, or a list that is absent, changes nothing.</summary>
    public void loadLevelList()
    {
        if (!int.TryParse(listNumInputField?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return;
        var list = LevelIO.LoadSaveFromFile(n);
        if (list == null)
        {
            // Keeping the held list and its number means a following save cannot write it over another list.
            Log.Error($"LevelList{n}.json could not be loaded; still editing list {currentListNum}");
            return;
        }
        levelList = list.levelData.levelArr.Select(id => new Level(id)).ToList();
        currentListNum = n;
    }

    /// <summary>Writes the list back under the number it was loaded from; nothing before a list was loaded.</summary>
    public void saveLevelList()
    {
        if (currentListNum == 0) return;
        LevelIO.SaveToFile(new LevelSave { levelData = new LevelData { levelArr = levelList.Select(level => level.photoId).ToList() } }, currentListNum);
    }
}
