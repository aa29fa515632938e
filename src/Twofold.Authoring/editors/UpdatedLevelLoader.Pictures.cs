using System.Globalization;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

// Loading the typed picture: the first of the pair with its record rebuilt, or the other one of
// the pair over the same drawing.
public sealed partial class UpdatedLevelLoader
{
    FrameTask? loading;

    // The picture of the pair asked for last; isOppositeImage says which one is on screen.
    bool oppositeAskedFor;

    /// <summary>Shows the first picture of the typed pair with its record's rectangles, markers and difficulty.</summary>
    public void LoadImageButton()
    {
        oppositeAskedFor = false;
        StartLoading(rebuild: true);
    }

    /// <summary>Shows the other picture of the pair over the same drawing.</summary>
    public void SwapButton()
    {
        oppositeAskedFor = !oppositeAskedFor;
        StartLoading(rebuild: false);
    }

    public override void ShowOtherPicture() => SwapButton();

    void StartLoading(bool rebuild)
    {
        // The last one asked for is the one shown: a slower earlier decode must not land over it.
        loading?.Stop();
        loading = StartTask(LoadPicture(rebuild, oppositeAskedFor));
    }

    // The flag and the id change only once the picture is on screen, so that they always name the
    // picture shown: a load that fails never moves a drawing onto another picture.
    IEnumerator<Wait?> LoadPicture(bool rebuild, bool opposite)
    {
        var text = IdInput?.Text ?? "";
        if (!TryId(text, out var id))
        {
            NotLoaded($"Not loaded: \"{text}\" is not a picture id");
            yield break;
        }
        var name = PictureName(id);
        IdInput?.SetTextWithoutNotify(name);
        var fullName = name + (opposite ? "Diff" : "");
        DecodedImage? pixels = null;
        // A drawing not saved is left behind only when asked for twice; showing the other picture keeps it.
        var decode = EditorPictures.Decode(Engine, fullName, lookInExport: true, got => pixels = got, NotLoaded, () => !rebuild || MayReplaceDrawing() || StaysOnShownPicture());
        while (decode.MoveNext()) yield return decode.Current;
        if (pixels == null || Image == null) yield break;
        if (rebuild) Rebuild(id);
        LevelLoader.ShowPicture(Engine, Image, pixels);
        ImageId = id;
        IsOppositeImage = opposite;
        if (rebuild) SayLoaded(id);
        yield return null;
    }

    bool StaysOnShownPicture()
    {
        oppositeAskedFor = IsOppositeImage;
        return false;
    }

    void NotLoaded(string line)
    {
        oppositeAskedFor = IsOppositeImage;
        Say(line);
    }

    void Rebuild(int id)
    {
        DiffGenerator.RemoveAll(DiffList, CircleList);
        var record = FindRecord(id);
        if (record != null) Generator?.MakeAll(record.Differences, 0, DiffList, CircleList);
        DrawingIsKept(forgetUndo: true);
        // A picture without a record starts with an empty difficulty, never the last picture's.
        Difficulty?.SetTextWithoutNotify(record?.Difficulty.ToString(CultureInfo.InvariantCulture) ?? "");
    }

    void SayLoaded(int id)
    {
        var record = FindRecord(id);
        Say(record == null
            ? $"{PictureName(id)}: no record in {FileName}.json yet; draw a rectangle and a marker for each difference"
            : $"{PictureName(id)}: {DrawnRecord.Count(record.Differences.Count)}, difficulty {Difficulty?.Text} from {FileName}.json");
    }
}
