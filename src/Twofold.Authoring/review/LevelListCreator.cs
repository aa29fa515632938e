using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Authoring.Review;

/// <summary>Loads a level order list of the data folder into an editable list and saves it back.</summary>
public sealed class LevelListCreator : Behaviour
{
    public InputField? listNumInputField;

    /// <summary>The list being edited, one entry per level.</summary>
    public List<Level> levelList = new();

    /// <summary>The number of the list loaded; 0 when none is.</summary>
    public int currentListNum;

    /// <summary>Where loading and saving tell what they did.</summary>
    public TextWidget? message;

    /// <summary>Loads list N of the typed number; a text that is not a number, or a list that is absent, changes nothing.</summary>
    public void loadLevelList()
    {
        if (!int.TryParse(listNumInputField?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            Say($"\"{listNumInputField?.Text}\" is not a list number");
            return;
        }
        var list = LevelIO.LoadSaveFromFile(n);
        if (list == null)
        {
            // Keeping the held list and its number means a following save cannot write it over another list.
            var line = $"LevelList{n}.json could not be loaded; still editing list {currentListNum}";
            Log.Error(line);
            Say(line);
            return;
        }
        levelList = list.levelData.levelArr.Select(id => new Level(id)).ToList();
        currentListNum = n;
        Say($"LevelList{n}.json loaded: {levelList.Count} levels");
    }

    /// <summary>Writes the list back under the number it was loaded from; nothing before a list was loaded.</summary>
    public void saveLevelList()
    {
        if (currentListNum == 0)
        {
            Say("Load a list before saving");
            return;
        }
        var list = new LevelSave { levelData = new LevelData { levelArr = levelList.Select(level => level.photoId).ToList() } };
        Say(LevelIO.SaveToFileKeepingBackup(list, currentListNum)
            ? $"LevelList{currentListNum}.json saved: {levelList.Count} levels"
            : $"LevelList{currentListNum}.json could not be written; see the log");
    }

    void Say(string line)
    {
        if (message != null) message.Text = line;
    }
}
