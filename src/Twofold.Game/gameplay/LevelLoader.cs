using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Puts the two pictures of the scene's level on screen, picture 2 once picture 1 is shown, each
/// with its difference rectangles and found-marks, sets the countdown from the level record and
/// calls back once both are shown. Both pictures start decoding, side by side on worker threads,
/// as soon as the scene is built; each load then only waits for its own picture.
/// </summary>
public sealed partial class LevelLoader : Behaviour
{
    /// <summary>The level the scene plays; none for a scene on its own, which loads nothing.</summary>
    public LevelToPlay? Level { get; init; }

    /// <summary>The downloads of pictures that are not on the device; set by the scene builder.</summary>
    public AssetDownloader? Assets { get; set; }

    /// <summary>The picture used when a caller passes none.</summary>
    public PictureRenderer? Image;

    /// <summary>Difference rectangles over the first and the second picture, in record order.</summary>
    public List<SceneObject> DiffList { get; private set; } = new();
    public List<SceneObject> DiffList2 { get; private set; } = new();

    /// <summary>Found-marks over the first and the second picture, in record order.</summary>
    public List<SceneObject> CircleList { get; private set; } = new();
    public List<SceneObject> CircleList2 { get; private set; } = new();

    /// <summary>Picture id being loaded.</summary>
    public int PictureId { get; private set; }

    /// <summary>The level records held; none until the first load.</summary>
    public Saves? Saves { get; private set; }

    // The scene's objects the loader fills in, handed in by the scene builder.
    public DiffGenerator? Generator;
    public Timer? Timer;
    public ScreenOrientationManager? Layout;

    protected override void OnDestroyed()
    {
        if (waitingForMissingPicture) Log.Error("Couldn't find the image.");
    }

    /// <summary>
    /// Loads the level's two pictures in turn, from the daily level files for a daily stage (whose
    /// pictures are never built in), and calls <paramref name="ready"/> once both are shown. A
    /// level that cannot be had never calls it: the player is offered the next one instead.
    /// </summary>
    public IEnumerator<Wait?> LoadLevel(PictureRenderer? first, PictureRenderer? second, Action ready)
    {
        if (Level == null) yield break;
        PictureId = Level.PictureId;
        var idText = PictureId.ToString(CultureInfo.InvariantCulture);
        var daily = Level.IsDaily;
        if (daily) LoadDailyRecords();
        else LoadLevelRecords(Levels.LevelsWithoutExtension);
        var shown = false;
        var load = LoadPicture(first, idText, "", 0, true, _ => shown = true, builtInFirst: !daily);
        while (load.MoveNext()) yield return load.Current;
        if (!shown) yield break;
        shown = false;
        load = LoadPicture(second, idText, "Diff", 1, true, _ => shown = true, builtInFirst: !daily);
        while (load.MoveNext()) yield return load.Current;
        if (shown) ready();
    }

    // Runs inside the caller's frame task, so a picture that is already decoded is shown in the same frame.
    IEnumerator<Wait?> LoadPicture(PictureRenderer? target, string idText, string addToFileName, int num, bool refresh, Action<bool> callback, bool builtInFirst)
    {
        target ??= Image;
        // Parsed before any path is formed from it: only a plain number names a picture.
        if (!int.TryParse(idText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("Input num is invalid.");
            yield break;
        }
        var name = LevelFileNameGenerator(idText, id);
        Log.Info("Images/" + name + addToFileName);
        if (target == null)
        {
            Log.Error("No picture to show " + name + addToFileName + " on.");
            yield break;
        }
        // A level without a record that can be won is not started.
        var record = PlayableRecord(id, name);
        if (record == null)
        {
            OfferNextLevel();
            yield break;
        }
        DecodedImage? pixels = null;
        var fetch = FetchPicture(id, name, addToFileName, builtInFirst, got => pixels = got);
        while (fetch.MoveNext()) yield return fetch.Current;
        if (pixels == null) yield break;
        if (refresh) PlaceDifferences(record, num);
        Show(target, pixels);
        Layout?.SetScreenOrientationForImages();
        callback(true);
    }

    void PlaceDifferences(Save? record, int num)
    {
        RemoveDifferences(num);
        if (record == null) return;
        Log.Info("save found");
        GenerateSquares(record.Differences, num);
        if (Timer != null)
        {
            Timer.MaxTime = record.TimeLimit;
            Timer.SecondsLeft = record.TimeLimit;
        }
    }

    void Show(PictureRenderer target, DecodedImage pixels) => ShowPicture(Engine, target, pixels);

    /// <summary>Puts decoded pixels on a renderer as its new sprite and gives the one it replaces back.</summary>
    public static void ShowPicture(GameEngine engine, PictureRenderer target, DecodedImage pixels)
    {
        var old = target.Sprite;
        target.Sprite = engine.CreateSprite(pixels, target.Object);
        // The texture holds its own copy; the next picture decodes into the same memory. A picture
        // with smaller copies is the sprite's now, which gives its memory back itself.
        if (pixels.Smaller == null) PixelBufferPool.Return(pixels.Rgba);
        // A picture replaced in the same scene (authoring swaps) gives its texture back at once.
        old?.Release();
    }

    public void GenerateSquares(List<Difference> diffs, int num)
    {
        if (num is not (0 or 1)) return;
        Generator?.MakeAll(diffs, num, num == 0 ? DiffList : DiffList2, num == 0 ? CircleList : CircleList2);
    }

    public void RemoveDifferences(int num)
    {
        if (num != 0) DiffGenerator.RemoveAll(DiffList2, CircleList2);
        else DiffGenerator.RemoveAll(DiffList, CircleList);
    }

    /// <summary>The picture name of an id text; remembers the id as the one being loaded.</summary>
    public string LevelFileNameGenerator(string levelText, int val)
    {
        var name = Levels.LevelFileNameGenerator(levelText);
        PictureId = val;
        return name;
    }
}
