using System.Globalization;
using Twofold.Game.Content;

namespace Twofold.Authoring.Editors;

// The save: the drawing and the typed difficulty become the shown picture's record, replacing its
// old one at the end of the file; a drawing that could not be played, or a difficulty that is not
// a number from 1 to 4, is refused with the reason shown and nothing written.
public sealed partial class UpdatedLevelLoader
{
    /// <summary>The easiest and the hardest difficulty a record may carry.</summary>
    public const float EasiestDifficulty = 1f;
    public const float HardestDifficulty = 4f;

    public override bool SaveDrawing() => LevelSaver();

    /// <summary>Saves the drawing as the shown picture's record; false, with the reason shown, when refused.</summary>
    public bool LevelSaver()
    {
        var file = FileName;
        if (file.Length == 0)
        {
            Say("Not saved: choose a level file first");
            return false;
        }
        if (DrawnRecord.Fault(Image, DiffList, CircleList) is string fault)
        {
            Say(fault);
            return false;
        }
        var typed = Difficulty?.Text.Trim() ?? "";
        if (!float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
        {
            Say(typed.Length == 0 ? "Not saved: type the picture's difficulty" : $"Not saved: the difficulty \"{typed}\" is not a number");
            return false;
        }
        if (value is < EasiestDifficulty or > HardestDifficulty)
        {
            Say($"Not saved: the difficulty must be from 1 (easy) to 4 (hardest), not {typed}");
            return false;
        }
        var record = new UpdatedLevelData { Id = ImageId, Differences = DrawnRecord.Differences(DiffList, CircleList), Difficulty = value };
        LevelData.UpdatedLevelData.RemoveAll(held => held.Id == record.Id);
        LevelData.UpdatedLevelData.Add(record);
        return Saved(UpdatedLevelIO.SaveToFile(LevelData, SaveFolder, file), file + ".json",
            $"{PictureName(record.Id)} saved to {file}.json with {DrawnRecord.Count(record.Differences.Count)}, difficulty {value.ToString(CultureInfo.InvariantCulture)}");
    }
}
