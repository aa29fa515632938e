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
    public void loadImage(int imageNum)
    {
        // Downloads wait for a bundle list with an entry; without one they would wait for ever, unseen.
        if (downloader?.bundles is not { bundleData.Count: > 0 })
        {
            Fail("the built-in bundle list is missing or empty: no picture can be downloaded");
            return;
        }
        photoId = imageNum;
        var second = isDiff;
        isDiff = !isDiff;
        var ticket = ++loadsAsked;
        StartTask(Load(imageNum, second, ticket));
    }

    IEnumerator<Wait?> Load(int id, bool second, int ticket)
    {
        var name = levelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));
        var file = name + (second ? "Diff" : "") + ".jpg";
        byte[]? bytes = null;
        if (downloader != null) yield return Wait.For(StartTask(downloader.GetSprite(id.ToString(CultureInfo.InvariantCulture), name, second, reply => bytes = reply)));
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
        if (ticket != loadsAsked || image == null)
        {
            if (pixels.Smaller == null) PixelBufferPool.Return(pixels.Rgba);
            yield break;
        }
        removeDifferences();
        ShowPicture(pixels);
        generateLevel(id);
        Describe(name, second);
    }

    void ShowPicture(DecodedImage pixels)
    {
        var old = image!.Sprite;
        image.Sprite = Engine.CreateSprite(pixels, image.Object);
        if (pixels.Smaller == null) PixelBufferPool.Return(pixels.Rgba);
        old?.Release();
    }

    /// <summary>The rectangles and markers of the picture's record in the list reviewed.</summary>
    public void generateLevel(int imageNum)
    {
        if (RecordOf(listType, imageNum) is not Save record) return;
        foreach (var difference in record.differences)
        {
            generateDiffs(difference.coordinate.ToVector3(), difference.scale.ToVector3());
            generateAnswers(difference.answerCoordinate.ToVector3(), difference.answerScale.ToVector3());
        }
    }

    public void generateDiffs(Vector3 pos, Vector3 scale) => Place(differenceObj, pos, scale, diffList);

    public void generateAnswers(Vector3 pos, Vector3 scale) => Place(answerObj, pos, scale, circleList);

    void Place(SceneObject? template, Vector3 pos, Vector3 scale, List<SceneObject> list)
    {
        if (template == null) return;
        var copy = Engine.Copy(template, template.Transform.Parent);
        // Difference i's rectangle and marker share a colour, so a marker far from its rectangle shows.
        if (pairColors.Length > 0 && copy.GetComponent<PictureRenderer>() is PictureRenderer renderer)
            renderer.Color = pairColors[list.Count % pairColors.Length] with { A = renderer.Color.A };
        copy.SetActive(true);
        copy.Transform.LocalPosition = pos with { Z = 0f };
        copy.Transform.LocalScale = scale with { Z = 0f };
        list.Add(copy);
        var square = copy.GetComponent<DifferenceSquare>();
        if (square != null) square.arrayNum = list.Count - 1;
    }

    public void removeDifferences()
    {
        foreach (var obj in diffList) Destroy(obj);
        foreach (var obj in circleList) Destroy(obj);
        diffList.Clear();
        circleList.Clear();
    }

    public string levelFileNameGenerator(string levelText) => Levels.levelFileNameGenerator(levelText);

    /// <summary>The first record of the picture in the published records of that list; none while they are not held.</summary>
    Save? RecordOf(ListType list, int id) =>
        (list == ListType.daily ? dailySaves : saves)?.saveArr.Find(record => record.id == id);

    void Describe(string name, bool second)
    {
        var file = listType == ListType.daily ? Levels.dailyLevelJson : Levels.levelsJson;
        var picture = second ? name + "Diff  (second picture)" : name + "  (first picture)";
        var count = diffList.Count;
        var record = RecordOf(listType, photoId) == null
            ? $"no record in {file}"
            : count == 1 ? $"1 difference from {file}" : $"{count} differences from {file}";
        if (caption != null) caption.Text = $"{picture}  ·  {record}";
    }
}
