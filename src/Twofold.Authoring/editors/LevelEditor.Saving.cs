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
    public bool LevelSaver(int source)
    {
        var file = FileOf(source);
        if (DrawnRecord.Fault(Image, DiffList, CircleList) is string fault)
        {
            Say(fault);
            return false;
        }
        var record = new Save { Id = CurLevelNum, Differences = DrawnRecord.Differences(DiffList, CircleList), TimeLimit = AuthoredTimeLimit };
        // The records held are those of the file loaded from; a save into the other file starts from that file's own.
        var records = (int)this.Source == source ? Saves ?? new Saves() : EditedRecords(FileNameOf(source)) ?? new Saves();
        records.SaveArr.RemoveAll(held => held.Id == record.Id);
        records.SaveArr.Add(record);
        if ((int)this.Source == source) Saves = records;
        return Saved(SaveManager.SaveToFile(records, SaveFolder, file), file,
            $"{Levels.LevelFileNameGenerator(record.Id.ToString(CultureInfo.InvariantCulture))} saved to {file} with {DrawnRecord.Count(record.Differences.Count)}");
    }

    /// <summary>Removes the typed picture's record from the level file; the file is rewritten even when the text is not a number.</summary>
    public void DeleteFromJson(int source)
    {
        var file = FileOf(source);
        var records = EditedRecords(FileNameOf(source)) ?? new Saves();
        var text = IdInput?.Text ?? "";
        var removed = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            ? records.SaveArr.RemoveAll(held => held.Id == id)
            : 0;
        if (!SaveManager.SaveToFile(records, SaveFolder, file)) Say($"{file} could not be written; see the log");
        else Say(removed > 0 ? $"{text} deleted from {file}" : $"{file} has no record for \"{text}\"");
        if (removed > 0 && id == CurLevelNum && (int)this.Source == source) Saves = records;
    }

    public override bool SaveDrawing() => LevelSaver((int)Source);

    static string FileOf(int source) => source == 1 ? Levels.DailyLevelJson : Levels.LevelsJson;

    static string FileNameOf(int source) => source == 1 ? Levels.DailyWithoutExtension : Levels.LevelsWithoutExtension;

    Saves? EditedRecords(string saveFileName) => AuthoringFiles.Read(SaveFolder, saveFileName);
}
