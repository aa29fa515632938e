using System.Globalization;
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Review;

// One picture of a pair from the bucket, shown with its record's rectangles and answer markers.
public sealed partial class LevelChecker
{
    // Every load is numbered: a picture that arrives after a later one was asked for is not shown.
    int loadsAsked;

    /// <summary>Loads one picture of the pair (they alternate) and, once it arrives, its rectangles and markers.</summary>
    public void LoadImage(int imageNum)
    {
        // Downloads wait for a bundle list with an entry; without one they would wait for ever, unseen.
        if (Downloader?.Bundles is not { BundleData.Count: > 0 })
        {
            Fail("the built-in bundle list is missing or empty: no picture can be downloaded");
            return;
        }
        PhotoId = imageNum;
        var second = IsDiff;
        IsDiff = !IsDiff;
        var ticket = ++loadsAsked;
        StartTask(Load(imageNum, second, ticket));
    }

    IEnumerator<Wait?> Load(int id, bool second, int ticket)
    {
        var name = LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        var file = name + (second ? "Diff" : "") + ".jpg";
        byte[]? bytes = null;
        if (Downloader != null) yield return Wait.For(StartTask(Downloader.GetSprite(id.ToString(CultureInfo.InvariantCulture), name, second, reply => bytes = reply)));
        if (ticket != loadsAsked) yield break;
        if (bytes == null || Engine.Codec == null)
        {
            Fail($"{file} could not be downloaded");
            yield break;
        }
        var decode = PictureDecode.FromBytes(Engine, Engine.Codec, file, bytes);
        yield return Wait.For(decode);
        var pixels = decode.TakeImage();
        if (pixels == null)
        {
            Fail(decode.Failure ?? file + " could not be decoded");
            yield break;
        }
        if (ticket != loadsAsked || Image == null)
        {
            if (pixels.Smaller == null) PixelBufferPool.Return(pixels.Rgba);
            yield break;
        }
        RemoveDifferences();
        ShowPicture(pixels);
        GenerateLevel(id);
        Describe(name, second);
    }

    void ShowPicture(DecodedImage pixels)
    {
        var old = Image!.Sprite;
        Image.Sprite = Engine.CreateSprite(pixels, Image.Object);
        if (pixels.Smaller == null) PixelBufferPool.Return(pixels.Rgba);
        old?.Release();
    }

    /// <summary>The rectangles and markers of the picture's record in the list reviewed.</summary>
    public void GenerateLevel(int imageNum)
    {
        if (RecordOf(ListType, imageNum) is not Save record) return;
        foreach (var difference in record.Differences)
        {
            GenerateDiffs(difference.Coordinate.ToVector3(), difference.Scale.ToVector3());
            GenerateAnswers(difference.AnswerCoordinate.ToVector3(), difference.AnswerScale.ToVector3());
        }
    }

    public void GenerateDiffs(Vector3 pos, Vector3 scale) => Place(DifferenceObj, pos, scale, DiffList);

    public void GenerateAnswers(Vector3 pos, Vector3 scale) => Place(AnswerObj, pos, scale, CircleList);

    void Place(SceneObject? template, Vector3 pos, Vector3 scale, List<SceneObject> list)
    {
        if (template == null) return;
        var copy = Engine.Copy(template, template.Transform.Parent);
        // Difference i's rectangle and marker share a colour, so a marker far from its rectangle shows.
        if (PairColors.Length > 0 && copy.GetComponent<PictureRenderer>() is PictureRenderer renderer)
            renderer.Color = PairColors[list.Count % PairColors.Length] with { A = renderer.Color.A };
        copy.SetActive(true);
        copy.Transform.LocalPosition = pos with { Z = 0f };
        copy.Transform.LocalScale = scale with { Z = 0f };
        list.Add(copy);
        var square = copy.GetComponent<DifferenceSquare>();
        if (square != null) square.ArrayNum = list.Count - 1;
    }

    public void RemoveDifferences()
    {
        foreach (var obj in DiffList) Destroy(obj);
        foreach (var obj in CircleList) Destroy(obj);
        DiffList.Clear();
        CircleList.Clear();
    }

    public string LevelFileNameGenerator(string levelText) => Levels.LevelFileNameGenerator(levelText);

    /// <summary>The first record of the picture in the published records of that list; none while they are not held.</summary>
    Save? RecordOf(ListType list, int id) =>
        (list == ListType.Daily ? DailySaves : Saves)?.SaveArr.Find(record => record.Id == id);

    void Describe(string name, bool second)
    {
        var file = ListType == ListType.Daily ? Levels.DailyLevelJson : Levels.LevelsJson;
        var picture = second ? name + "Diff  (second picture)" : name + "  (first picture)";
        var count = DiffList.Count;
        var record = RecordOf(ListType, PhotoId) == null
            ? $"no record in {file}"
            : count == 1 ? $"1 difference from {file}" : $"{count} differences from {file}";
        if (Caption != null) Caption.Text = $"{picture}  ·  {record}";
    }
}
