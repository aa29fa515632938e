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

    public override bool SaveDrawing() => levelSaver();

    /// <summary>Saves the drawing as the shown picture's record; false, with the reason shown, when refused.</summary>
    public bool levelSaver()
    {
        var file = FileName;
        if (file.Length == 0)
        {
            Say("Not saved: choose a level file first");
            return false;
        }
        if (DrawnRecord.Fault(image, diffList, circleList) is string fault)
        {
            Say(fault);
            return false;
        }
        var typed = difficulty?.Text.Trim() ?? "";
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
        var record = new UpdatedLevelData { id = imageId, differences = DrawnRecord.Differences(diffList, circleList), difficulty = value };
        levelData.updatedLevelData.RemoveAll(held => held.id == record.id);
        levelData.updatedLevelData.Add(record);
        return Saved(UpdatedLevelIO.SaveToFile(levelData, saveFolder, file), file + ".json",
            $"{PictureName(record.id)} saved to {file}.json with {DrawnRecord.Count(record.differences.Count)}, difficulty {value.ToString(CultureInfo.InvariantCulture)}");
    }
}
