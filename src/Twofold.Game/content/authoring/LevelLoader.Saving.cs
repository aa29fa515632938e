using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Physics;
using Twofold.Engine.Ui;

namespace Twofold.Game.Content;

// The authoring editor's saves and deletes: the drawn record goes into the level file of the
// content folder, replacing the picture's old record, and is refused when it could not be played.
public sealed partial class LevelLoader
{
    /// <summary>Authoring: the folder the edited level files are written to and read back from.</summary>
    public string saveFolder = RecordFile.AuthoringFolder;

    /// <summary>Authoring: where a refused save or a delete says what happened.</summary>
    public TextWidget? message;

    /// <summary>Authoring: the saved notice.</summary>
    public LevelSavedEffect? savedEffect;

    /// <summary>Countdown of a record made in the editor, in seconds.</summary>
    public const float AuthoredTimeLimit = 120;

    /// <summary>Saves the drawn rectangles and markers as the loaded picture's record; false, with the reason shown, when refused.</summary>
    public bool levelSaver(int source)
    {
        var file = FileOf(source);
        if (DrawnRecordFault() is string fault)
        {
            Say(fault);
            return false;
        }
        var record = new Save { id = curLevelNum, differences = DrawnDifferences(), timeLimit = AuthoredTimeLimit };
        var records = saves ?? new Saves();
        records.saveArr.RemoveAll(held => held.id == record.id);
        records.saveArr.Add(record);
        saves = records;
        if (!SaveManager.SaveToFile(records, saveFolder, file))
        {
            Say($"{file} could not be written; see the log");
            return false;
        }
        Say($"{Levels.levelFileNameGenerator(record.id.ToString(CultureInfo.InvariantCulture))} saved to {file} with {Differences(record.differences.Count)}");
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

    /// <summary>Destroys every rectangle and marker of the editor.</summary>
    public void removeDifferences() => removeDifferences(0);

    public void removeSquareFromDiffList(Hit hit) => diffList.RemoveAll(obj => obj == hit.Collider.Object);

    public void removeCircleFromList(Hit hit) => circleList.RemoveAll(obj => obj == hit.Collider.Object);

    static string Differences(int count) => count == 1 ? "1 difference" : $"{count} differences";

    static string FileOf(int source) => source == 1 ? Levels.dailyLevelJson : Levels.levelsJson;

    /// <summary>Why the drawn shapes cannot be saved as a record that plays, or none.</summary>
    string? DrawnRecordFault()
    {
        if (image?.Sprite == null) return "Load a picture before saving";
        if (diffList.Count == 0) return "Draw at least one difference rectangle before saving";
        if (circleList.Count < diffList.Count)
            return $"Not saved: {diffList.Count} rectangles but only {circleList.Count} answer markers; every rectangle needs its marker";
        for (var i = 0; i < diffList.Count; i++)
        {
            if (!InsidePicture(diffList[i])) return $"Not saved: rectangle {i + 1} reaches outside the picture";
        }
        return null;
    }

    /// <summary>The rectangle lies within the picture's unit square (its local frame is the picture's).</summary>
    static bool InsidePicture(SceneObject rectangle)
    {
        var at = rectangle.Transform.LocalPosition;
        var half = rectangle.Transform.LocalScale / 2f;
        const float edge = 0.5f + 1e-4f;
        return MathF.Abs(at.X) + MathF.Abs(half.X) <= edge && MathF.Abs(at.Y) + MathF.Abs(half.Y) <= edge;
    }

    // Rectangles and markers pair by index, the i-th drawn with the i-th drawn; extra markers are left out.
    List<Difference> DrawnDifferences()
    {
        var made = new List<Difference>(diffList.Count);
        for (var i = 0; i < diffList.Count; i++)
        {
            var rectangle = diffList[i].Transform;
            var marker = circleList[i].Transform;
            made.Add(new Difference
            {
                coordinate = new Vector2Data(rectangle.LocalPosition.X, rectangle.LocalPosition.Y),
                scale = new Vector2Data(MathF.Abs(rectangle.LocalScale.X), MathF.Abs(rectangle.LocalScale.Y)),
                answerCoordinate = new Vector2Data(marker.LocalPosition.X, marker.LocalPosition.Y),
                answerScale = new Vector2Data(MathF.Abs(marker.LocalScale.X), MathF.Abs(marker.LocalScale.Y)),
                answerShape = AnswerShape.circle,
            });
        }
        return made;
    }

    Saves? EditedRecords(string saveFileName) => AuthoringFiles.Read(saveFolder, saveFileName);

    void Say(string text)
    {
        if (message != null) message.Text = text;
        Log.Info(text);
    }
}
