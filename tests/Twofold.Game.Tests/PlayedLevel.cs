using System.Numerics;
using System.Text.Json;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests;

/// <summary>
/// A level played as the game plays it: the home scene made at start with the run-long
/// objects, then the game scene built by its own builder on a level whose record and pictures
/// the test chose. The scene's parts are named for the tests, which tap it through the real
/// input path.
/// </summary>
sealed class PlayedLevel : IDisposable
{
    /// <summary>Centres of the (up to) five differences in the pictures' unit square, 0.1 × 0.1 each.</summary>
    public static readonly Vector2[] DifferenceCentres = [new(-0.4f, 0.3f), new(-0.2f, 0.3f), new(0f, 0.3f), new(0.2f, 0.3f), new(0.4f, 0.3f)];

    /// <summary>A point on both pictures far from every difference.</summary>
    public static readonly Vector2 EmptySpot = new(0f, -0.3f);

    /// <summary>Level index i of the order shows picture 1000 + i.</summary>
    public const int FirstPictureId = 1000;
    const int OrderLength = 60;

    // The game's single instances are kept per thread: a second level made on the same thread
    // while one is open would find the first one's objects and quietly play that one instead.
    [ThreadStatic] static PlayedLevel? open;

    /// <param name="level">The stored level number the player is on.</param>
    /// <param name="timeLimit">The level record's countdown.</param>
    /// <param name="pictures">How many of the level's two pictures are on the device; with fewer than two it never becomes ready.</param>
    /// <param name="store">Stored values to set before start ("sound", "haptic", "tutorial" and "FirstEntrance" are 1 unless set).</param>
    /// <param name="inGameScene">More objects for the game scene, made after it is built and before its first frame.</param>
    /// <param name="ready">Steps until the level is ready and the white cover has cleared (with both pictures only).</param>
    /// <param name="withSplash">Keeps the start's splash, which holds the countdown for several seconds.</param>
    /// <param name="relaxed">Starts with relaxed play chosen, as kept in its file.</param>
    /// <param name="results">The best results kept before start, in their file.</param>
    /// <param name="comfort">The comfort settings file's text, when the player has one.</param>
    public PlayedLevel(
        int level = 5,
        float timeLimit = 120f,
        int differenceCount = 5,
        int pictures = 2,
        int width = 540,
        int height = 960,
        Action<KeyValueStore>? store = null,
        Action<GameEngine>? inGameScene = null,
        bool ready = true,
        bool withSplash = false,
        bool relaxed = false,
        ResultsRecord? results = null,
        string? comfort = null)
    {
        if (open != null) throw new InvalidOperationException("a level is already open on this thread: dispose it before making another");
        Flow = new LevelFlowHost(width, height);
        PictureId = FirstPictureId + LevelOrder.IndexOf(level, OrderLength);
        Flow.PutLevelOrder(Enumerable.Range(FirstPictureId, OrderLength));
        Flow.PutResource(BundleUtilizer.ResourceName + ".json", Json.ToJson(new Bundles { BundleData = [new BundleData { BundleName = "pictures", FolderName = "Images" }] }));
        Flow.PutLevelRecords(Record(PictureId, timeLimit, differenceCount));
        if (pictures > 0) Flow.PutPicturePair(PictureId);
        var builtIn = Path.Combine(Flow.ResourcesFolder, "Images", Twofold.Contracts.Levels.LevelFileNameGenerator(PictureId.ToString()));
        if (pictures < 2) File.Delete(builtIn + "Diff.jpg");
        if (pictures < 1) File.Delete(builtIn + ".jpg");
        var kv = Engine.Store;
        foreach (var flag in new[] { StoredKeys.Sound, StoredKeys.Haptic, StoredKeys.Tutorial, StoredKeys.FirstEntrance }) kv.Set(flag, 1);
        kv.Set(StoredKeys.Level, level);
        store?.Invoke(kv);
        if (relaxed) Flow.PutDataFile(RelaxedMode.FileName, Json.ToJson(new RelaxedChoice { Relaxed = true }));
        if (results != null) Flow.PutDataFile(BestResults.FileName, Json.ToJson(results));
        if (comfort != null) Flow.PutDataFile(ComfortSettings.FileName, comfort);

        Flow.Register(TestServices.At(Engine, Server.Url));
        Engine.Scenes.LoadNow(GameScenes.Home);
        // One frame of the home scene, as at start; a player who has not finished the tutorial
        // is taken into the game scene by the home scene itself.
        Host.Step();
        if (!withSplash) Engine.SkipSplash();
        if (Engine.Scenes.ActiveIndex != GameScenes.Game) Engine.Scenes.LoadNow(GameScenes.Game);
        inGameScene?.Invoke(Engine);
        Game = Live.Of<GameManager>()!;
        if (ready && pictures == 2) WaitUntilPlayable();
        open = this;
    }

    public LevelFlowHost Flow { get; }

    /// <summary>The backend, bucket and remote values: answers every request with 200 and keeps what it received.</summary>
    public LoopbackHttp Server { get; } = new(_ => HttpReply.Ok(""));

    public TestHost Host => Flow.Host;

    public GameEngine Engine => Flow.Engine;

    /// <summary>The picture the level shows.</summary>
    public int PictureId { get; }

    public GameManager Game { get; }

    public LevelLoader Loader => Game.Loader!;

    public Timer Timer => Live.Of<Timer>()!;

    public HintManager Hints => Live.Of<HintManager>()!;

    public ZoomInZoomOut Zoom => Live.Of<ZoomInZoomOut>()!;

    public SoundManager Sound => Game.Sound!;

    public TutorialManager Tutorial => Game.Tutorial!;

    public WhiteScreenAnimation Cover => Game.Cover!;

    public LevelManager Levels => Flow.Run!.Levels!;

    public PictureRenderer Image1 => Game.Image1!;

    public PictureRenderer Image2 => Game.Image2!;

    public Mask Mask1 => Zoom.Mask1!;

    public Mask Mask2 => Zoom.Mask2!;

    public TextWidget TimeText => Timer.TimeText!;

    public TextWidget Caption => Game.LevelInfoText!;

    public PenaltyAnim Penalty => Timer.PenaltyAnim!;

    public SceneObject FailPanel => Timer.FailPanel!;

    public SceneObject CompletedPanel => Game.GameOverCanvas!;

    public SceneObject DailyCompletedPanel => Game.GameOverDailyCanvas!;

    public SceneObject BlackLayer => Hints.BlackLayer!;

    public SceneObject WrongMark => Live.Of<HitResolution>()!.WrongAnswerTemplate!;

    public Transform[] LightPoints => Hints.LightPoints;

    /// <summary>Steps until both pictures are in, the controls are back and the cover has gone.</summary>
    public void WaitUntilPlayable()
    {
        Host.StepUntilPlayable();
        Host.Step();
    }

    /// <summary>The window point over a place of picture 1 or 2, given in the picture's unit square.</summary>
    public Vector2 On(PictureRenderer picture, Vector2 local) => Host.ToScreen(picture.Transform.TransformPoint(new Vector3(local, 0)));

    public Vector2 Difference1(int i) => On(Image1, DifferenceCentres[i]);

    public Vector2 Difference2(int i) => On(Image2, DifferenceCentres[i]);

    public void Tap(Vector2 screen) => Host.Tap(screen);

    /// <summary>Effect numbers asked for since the last call.</summary>
    public List<int> TakeSounds()
    {
        var asked = Sound.RequestedSfx.ToList();
        Sound.RequestedSfx.Clear();
        return asked;
    }

    public int Lines(string start) => Host.Infos.Count(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The analytics events of this name logged so far, as their lines of analytics.jsonl.</summary>
    public List<JsonElement> Events(string name)
    {
        var path = Path.Combine(Host.DataFolder, JsonLinesAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.TryGetProperty("name", out var n) && n.GetString() == name).ToList();
    }

    /// <summary>The reports the backend received on this path, once every request sent so far has been answered.</summary>
    public int Reports(string path)
    {
        Host.StepUntilReal(() => Engine.Web.InFlight == 0, "the reports sent so far are answered");
        return Server.Hits.Count(h => h.Path == path);
    }

    /// <summary>The attribution events sent so far: token, then the callback parameters as "name=value" in order.</summary>
    public List<string[]> AttributionEvents()
    {
        var path = Path.Combine(Host.DataFolder, JsonLinesAttribution.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadLines(path)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("call").GetString() == "trackEvent")
            .Select(line => line.GetProperty("callbackParameters").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}")
                .Prepend(line.GetProperty("token").GetString()!).ToArray())
            .ToList();
    }

    static Save Record(int id, float timeLimit, int differenceCount) => new()
    {
        Id = id,
        TimeLimit = timeLimit,
        Differences = DifferenceCentres.Take(differenceCount).Select(c => new Difference
        {
            Coordinate = c,
            Scale = new Vector2Data(0.1f, 0.1f),
            AnswerCoordinate = c,
            AnswerScale = new Vector2Data(0.12f, 0.12f),
        }).ToList(),
    };

    public void Dispose()
    {
        if (ReferenceEquals(open, this)) open = null;
        Flow.Dispose();
        Server.Dispose();
    }
}
