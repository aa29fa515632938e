using System.Globalization;
using Twofold.Game.Content;

namespace Twofold.Authoring.Editors;

// The level editor's saves and deletes: the drawn record goes into the level file of the
// content folder, replacing the picture's old record, and is refused when it could not be played.
public sealed partial class LevelEditor
{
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
        // The records held are those of the file loaded from; a save into the other file starts from that file's own.
        var records = (int)this.source == source ? saves ?? new Saves() : EditedRecords(FileNameOf(source)) ?? new Saves();
        records.saveArr.RemoveAll(held => held.id == record.id);
        records.saveArr.Add(record);
        if ((int)this.source == source) saves = records;
        return Saved(SaveManager.SaveToFile(records, saveFolder, file), file,
            $"{Levels.levelFileNameGenerator(record.id.ToString(CultureInfo.InvariantCulture))} saved to {file} with {DrawnRecord.Count(record.differences.Count)}");
    }

    /// <summary>Removes the typed picture's record from the level file; the file is rewritten even when the text is not a number.</summary>
    public void deleteFromJson(int source)
    {
        var file = FileOf(source);
        var records = EditedRecords(FileNameOf(source)) ?? new Saves();
        var text = input?.Text ?? "";
        var removed = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            ? records.saveArr.RemoveAll(held => held.id == id)
            : 0;
        if (!SaveManager.SaveToFile(records, saveFolder, file)) Say($"{file} could not be written; see the log");
        else Say(removed > 0 ? $"{text} deleted from {file}" : $"{file} has no record for \"{text}\"");
        if (removed > 0 && id == curLevelNum && (int)this.source == source) saves = records;
    }

    public override bool SaveDrawing() => levelSaver((int)source);

    static string FileOf(int source) => source == 1 ? Levels.dailyLevelJson : Levels.levelsJson;

    static string FileNameOf(int source) => source == 1 ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;

    Saves? EditedRecords(string saveFileName) => AuthoringFiles.Read(saveFolder, saveFileName);
}
