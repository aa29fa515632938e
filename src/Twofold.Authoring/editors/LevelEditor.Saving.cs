using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Physics;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Authoring.Editors;

// The authoring editor's saves and deletes: the drawn record goes into the level file of the
// content folder, replacing the picture's old record, and is refused when it could not be played.
public sealed partial class LevelEditor
{
    /// <summary>The folder the edited level files are written to and read back from.</summary>
    public string saveFolder = RecordFile.AuthoringFolder;

    /// <summary>Where a refused save or a delete says what happened.</summary>
    public TextWidget? message;

    /// <summary>The saved notice.</summary>
    public LevelSavedEffect? savedEffect;

    readonly UnsavedDrawing unsaved = new();

    /// <summary>Countdown of a record made in the editor, in seconds.</summary>
    public const float AuthoredTimeLimit = 120;

    /// <summary>Saves the drawn rectangles and markers as the loaded picture's record; false, with the reason shown, when refused.</summary>
    public bool levelSaver(int source)
    {
        var file = FileOf(source);
        if (DrawnRecord.Fault(image, diffList, circleList) is string fault)
        {
            Say(fault);
            return false;
        }
        var record = new Save { id = curLevelNum, differences = DrawnRecord.Differences(diffList, circleList), timeLimit = AuthoredTimeLimit };
        var records = saves ?? new Saves();
        records.saveArr.RemoveAll(held => held.id == record.id);
        records.saveArr.Add(record);
        saves = records;
        if (!SaveManager.SaveToFile(records, saveFolder, file))
        {
            Say($"{file} could not be written; see the log");
            return false;
        }
        unsaved.Keep(diffList, circleList);
        Say($"{Levels.levelFileNameGenerator(record.id.ToString(CultureInfo.InvariantCulture))} saved to {file} with {DrawnRecord.Count(record.differences.Count)}");
        if (savedEffect != null) savedEffect.IsSaved = true;
        return true;
    }

    /// <summary>Removes the typed picture's record from the level file; the file is rewritten even when the text is not a number.</summary>
    public void deleteFromJson(int source)
    {
        var file = FileOf(source);
        var records = EditedRecords(source == 1 ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension) ?? new Saves();
        var text = input?.Text ?? "";
        var removed = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            ? records.saveArr.RemoveAll(held => held.id == id)
            : 0;
        if (!SaveManager.SaveToFile(records, saveFolder, file)) Say($"{file} could not be written; see the log");
        else Say(removed > 0 ? $"{text} deleted from {file}" : $"{file} has no record for \"{text}\"");
        if (removed > 0 && id == curLevelNum) saves = records;
    }

    /// <summary>True when leaving the editor loses no drawing, or after the level maker was told once.</summary>
    public bool MayLeave() => unsaved.MayLeave(diffList, circleList, Say);

    /// <summary>Destroys every rectangle and marker of the editor.</summary>
    public void removeDifferences() => DiffGenerator.RemoveAll(diffList, circleList);

    public void removeSquareFromDiffList(Hit hit) => diffList.RemoveAll(obj => obj == hit.Collider.Object);

    public void removeCircleFromList(Hit hit) => circleList.RemoveAll(obj => obj == hit.Collider.Object);

    static string FileOf(int source) => source == 1 ? Levels.dailyLevelJson : Levels.levelsJson;

    Saves? EditedRecords(string saveFileName) => AuthoringFiles.Read(saveFolder, saveFileName);

    void Say(string text)
    {
        if (message != null) message.Text = text;
        Log.Info(text);
    }
}
