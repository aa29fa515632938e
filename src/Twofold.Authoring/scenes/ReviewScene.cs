using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Authoring.Review;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Authoring.Scenes;

/// <summary>
/// The level maker's review tools: the published lists stepped through picture by picture with
/// their rectangles and answer markers (top), and below them, one at a time, moving records
/// between level files, editing a level order list, and exporting pictures into the data folder.
/// </summary>
public static partial class ReviewScene
{
    /// <summary>Half the visible height in world units.</summary>
    public const float ViewHalfHeight = 2f;

    /// <summary>The picture's world width; its height follows the pictures' 1 : 0.7666 shape.</summary>
    public const float PictureWidth = 2f;

    public static readonly Vector3 PicturePosition = new(0f, 0.3f, 0f);

    static readonly Color RectangleTint = new(1f, 0.23f, 0.3f, 0.42f);
    static readonly Color MarkerTint = new(0.13f, 0.9f, 0.45f);

    /// <summary>Five colours far apart, one per difference of a record, so that each rectangle is seen with its marker.</summary>
    static readonly Color[] PairColors =
    [
        Color.FromHex("#FF3B4E"), Color.FromHex("#FFB020"), Color.FromHex("#22D3EE"), Color.FromHex("#A3E635"), Color.FromHex("#E879F9"),
    ];

    /// <summary>Builds the review tools; the records they move are written to <paramref name="contentFolder"/>.</summary>
    public static void Build(GameEngine engine, RunContext run, string contentFolder)
    {
        // Tab and the arrows are the tools' own here (the other picture, the next record, the list's rows).
        engine.Ui.KeyboardFocus.Enabled = false;
        AuthoringFiles.RemoveLeftovers(contentFolder);
        var services = run.Services;
        var art = engine.CreateObject("Art");
        var cam = engine.CreateObject("Main Camera").AddComponent<Camera>();
        cam.OrthographicSize = ViewHalfHeight;
        cam.Background = Palette.Ink;

        var picture = engine.CreateObject("Image");
        picture.Layer = GameLayers.Picture1;
        picture.Transform.LocalPosition = PicturePosition;
        picture.Transform.LocalScale = new Vector3(PictureWidth, PictureWidth * AuthoringScene.PictureAspect, 1f);
        var image = picture.AddComponent<PictureRenderer>();
        Frame(engine, art);
        var shapes = engine.CreateObject("Differences", picture.Transform);
        var rectangle = Template(engine, shapes, "Difference", engine.CreateSprite(SceneArt.WhitePixel, art), RectangleTint, 1);
        rectangle.AddComponent<DifferenceSquare>();
        var marker = Template(engine, shapes, "Answer", engine.CreateSprite(MarkerRing(), art), MarkerTint, 2);

        var (bucket, downloader) = BucketObjects(engine, run);
        var checker = engine.CreateObject("LevelChecker").AddComponent(new LevelChecker
        {
            Image = image,
            DifferenceObj = rectangle,
            AnswerObj = marker,
            Bucket = bucket,
            Downloader = downloader,
            PairColors = PairColors,
        });
        var canvas = UiBuild.Canvas(engine, "ReviewCanvas", 0);
        CheckerBars(engine, canvas, checker);
        Tools(engine, canvas, contentFolder);
        Log.Info($"review tools open: pictures from bucket {bucket.BucketName} ({services.Bucket.Describe()}), level files in {Path.GetFullPath(contentFolder)}");
    }

    /// <summary>
    /// The bucket client and the picture downloader of the run, made here when the review is the
    /// first scene. The downloader gets its bundle list at once: without the game's start-up
    /// (analytics, remote values) it would otherwise never read it, and never download.
    /// </summary>
    static (BucketClient, AssetDownloader) BucketObjects(GameEngine engine, RunContext run)
    {
        var services = run.Services;
        var bucket = run.Bucket ??= engine.CreateObject("BucketClient").AddComponent(new BucketClient
        {
            BucketName = services.Settings.BucketName,
            StorageClient = services.Bucket,
        });
        var downloader = run.Assets ??= engine.CreateObject("AssetDownloader").AddComponent(new AssetDownloader
        {
            Services = services,
            Bucket = bucket,
            DontCheckNextLevels = true,
        });
        downloader.Bundles ??= BundleUtilizer.ReadFromFile();
        return (bucket, downloader);
    }

    /// <summary>A white ring on a soft shadow: tinted, it takes its difference's colour whole.</summary>
    static DecodedImage MarkerRing(int size = 192)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var r = size * 0.40f;
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.07f), new Color(0f, 0f, 0f, 0.55f), size * 0.05f);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.045f), Color.White);
        return canvas.ToImage();
    }

    /// <summary>A faint card where the picture goes, so the empty view shows what fills it.</summary>
    static void Frame(GameEngine engine, SceneObject art)
    {
        var frame = engine.CreateObject("PictureFrame");
        frame.Transform.LocalPosition = PicturePosition;
        frame.Transform.LocalScale = new Vector3(PictureWidth + 0.03f, PictureWidth * AuthoringScene.PictureAspect + 0.03f, 1f);
        var renderer = frame.AddComponent<PictureRenderer>();
        renderer.Sprite = engine.CreateSprite(SceneArt.WhitePixel, art);
        renderer.Color = new Color(1f, 1f, 1f, 0.07f);
        renderer.SortingOrder = -1;
    }

    static SceneObject Template(GameEngine engine, SceneObject parent, string name, Sprite sprite, Color tint, int order)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        var renderer = obj.AddComponent<PictureRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = tint;
        renderer.SortingOrder = order;
        obj.SetActive(false);
        return obj;
    }
}
