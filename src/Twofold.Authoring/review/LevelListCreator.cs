using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Review;

/// <summary>
/// Loads a level order list into an editable list and saves it back where it came from: the data
/// folder's copy first, else the bucket's beside the content folder (<c>DIR/../LevelOrderLists/</c>,
/// as a bucket written by the content tool lays them out), else one in the content folder itself.
/// </summary>
public sealed class LevelListCreator : Behaviour
{
    /// <summary>The folder of the level files being edited; the bucket's order lists sit beside it. Set in the scene.</summary>
    public string ContentFolder { get; set; } = RecordFile.AuthoringFolder;

    /// <summary>The file the list loaded came from, and goes back to; none before a load.</summary>
    public string? ListPath { get; private set; }

    public InputField? ListNumInputField;

    /// <summary>The list being edited, one entry per level.</summary>
    public List<Level> LevelList { get; private set; } = new();

    /// <summary>The number of the list loaded; 0 when none is.</summary>
    public int CurrentListNum { get; private set; }

    /// <summary>Where loading and saving tell what they did.</summary>
    public TextWidget? Message;

    /// <summary>Loads list N of the typed number; a text that is not a number, or a list that is absent, changes nothing.</summary>
    public void LoadLevelList()
    {
        if (!int.TryParse(ListNumInputField?.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
        {
            Say($"\"{ListNumInputField?.Text}\" is not a list number");
            return;
        }
        var fileName = $"LevelList{n}.json";
        var path = PlacesOf(fileName).FirstOrDefault(File.Exists);
        var list = path == null ? null : RecordFile.ReadPersistent<LevelSave>(path);
        if (path == null || list == null)
        {
            // Keeping the held list and its number means a following save cannot write it over another list.
            var line = path == null
                ? $"{fileName} is neither in the data folder nor in {BucketListsFolder}; still editing list {CurrentListNum}"
                : $"{fileName} could not be loaded; still editing list {CurrentListNum}";
            Log.Error(line);
            Say(line);
            return;
        }
        LevelList = list.LevelData.LevelArr.Select(id => new Level(id)).ToList();
        CurrentListNum = n;
        ListPath = path;
        Say($"{fileName} loaded: {LevelList.Count} levels, from {Path.GetDirectoryName(Path.GetFullPath(path))}");
    }

    /// <summary>Writes the list back under the number it was loaded from; nothing before a list was loaded.</summary>
    public void SaveLevelList()
    {
        if (CurrentListNum == 0)
        {
            Say("Load a list before saving");
            return;
        }
        var list = new LevelSave { LevelData = new LevelData { LevelArr = LevelList.Select(level => level.PhotoId).ToList() } };
        Say(RecordFile.WriteKeepingBackup(list, ListPath!)
            ? $"LevelList{CurrentListNum}.json saved: {LevelList.Count} levels"
            : $"LevelList{CurrentListNum}.json could not be written; see the log");
    }

    /// <summary>Where the bucket's order lists are, beside the content folder's level files.</summary>
    string BucketListsFolder => Path.GetFullPath(Path.Combine(ContentFolder, "..", "LevelOrderLists"));

    IEnumerable<string> PlacesOf(string fileName) =>
        [Engine.Data.Combine(fileName), Path.Combine(BucketListsFolder, fileName), Path.Combine(ContentFolder, fileName)];

    void Say(string line)
    {
        if (Message != null) Message.Text = line;
    }
}
