/*
 * Builds a playable level by hand in a headless engine, so that tests can tap pictures and read
 * back what the game did. The constructor seeds the store, adds the service objects, then
 * registers and loads scene 1, whose Build method creates the play objects and fills the public
 * fields. A test usually calls AtLevel to choose a level and must call Ready before playing,
 * because Ready supplies the found-flags and waits until the controls unlock. Taps go through On,
 * which turns a place on a picture into a window point, and the reading methods collect sounds,
 * log lines, event files and backend hits. Dispose ends the host and the loopback server.
 */
using System.Numerics;
using System.Text.Json;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Services;
using Timer = Twofold.Game.Gameplay.Timer;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>
/// A small game scene: two pictures one above the other, each with its window (mask), its
/// difference rectangles two levels below it and hidden found-marks, on the layers the
/// controller's hit tests expect; the play objects; a headless host to tap it with.
/// </summary>
sealed class PlayScene : IDisposable
{
    /// <summary>
    /// Each picture and its set of rectangles have a layer of their own, so a layer mask can tell
    /// picture 1 from picture 2 and a difference from the picture behind it. Both windows share
    /// WindowLayer.
    /// </summary>
    public const int Picture1Layer = 7, Rectangles1Layer = 6, Picture2Layer = 11, Rectangles2Layer = 12, WindowLayer = 8, PopupLayer = 20;

    /// <summary>Centres of the five differences in the pictures' unit square, 0.1 × 0.1 each.</summary>
    public static readonly Vector2[] DifferenceCentres = [new(-0.4f, 0.3f), new(-0.2f, 0.3f), new(0f, 0.3f), new(0.2f, 0.3f), new(0.4f, 0.3f)];

    /// <summary>A point on both pictures far from every difference.</summary>
    public static readonly Vector2 EmptySpot = new(0f, -0.3f);

    /// <summary>
    /// Owns the engine, its store and its data folder, and drives frames and input. Disposed
    /// together with this object.
    /// </summary>
    public readonly TestHost Host;

    /// <summary>The backend: answers every report with 200 and keeps what it received.</summary>
    public readonly LoopbackHttp Server = new(_ => HttpReply.Ok(""));
    /// <summary>
    /// Build assigns this field and the object fields below it while the constructor loads scene 1,
    /// so they are set once the constructor returns. They point to the objects of the latest run of
    /// Build.
    /// </summary>
    public GameManager Game = null!;
    public Timer Timer = null!;
    public HintManager Hints = null!;
    public ZoomInZoomOut Zoom = null!;
    public SoundManager Sound = null!;
    public TutorialManager Tutorial = null!;
    public LevelLoader Loader = null!;
    public PictureRenderer Image1 = null!, Image2 = null!;
    public Mask Mask1 = null!, Mask2 = null!;
    public TextWidget TimeText = null!, Caption = null!;
    public SceneObject FailPanel = null!, CompletedPanel = null!, DailyCompletedPanel = null!, BlackLayer = null!, HintCircle = null!, WrongMark = null!;
    public Transform[] LightPoints = null!;
    public WhiteScreenAnimation Cover = null!;
    public PenaltyAnim Penalty = null!;

    /// <summary>
    /// These three values are kept in fields because Build is called by the scene loader with
    /// nothing but the engine. They must be set before LoadNow.
    /// </summary>
    readonly Vector3 pictureScale;
    readonly int differenceCount;
    readonly Action<GameEngine>? extra;

    /// <param name="pictureWidth">Picture width in world units (the camera shows 10 units of height).</param>
    /// <param name="store">Stored values to set before the scene starts ("sound" and "haptic" are on unless set).</param>
    /// <param name="extra">More objects for the scene, made before the play objects.</param>
    public PlayScene(int differenceCount = 5, float pictureWidth = 4.8f, Action<Engine.Storage.KeyValueStore>? store = null, bool withServices = true, Action<GameEngine>? extra = null)
    {
        // differenceCount may be at most five, since Picture reads one entry of DifferenceCentres
        // for each difference.
        this.extra = extra;
        this.differenceCount = differenceCount;
        // The default width of 4.8 gives a height of about 3.68. With centres at 2.2 and -2.2,
        // each picture ends about 0.36 from the middle line. From a width of roughly 5.74 on, the
        // two would touch.
        pictureScale = new Vector3(pictureWidth, pictureWidth * 0.7666f, 1f);
        Host = new TestHost();
        var kv = Host.Engine.Store;
        // These defaults come before the store callback, so a test can overwrite any of them, for
        // example to start with sound off.
        kv.Set(StoredKeys.Sound, 1);
        kv.Set(StoredKeys.Haptic, 1);
        kv.Set(StoredKeys.Tutorial, 1);
        kv.Set(StoredKeys.FirstEntrance, 1);
        store?.Invoke(kv);
        // The services must exist before the scene loads, so that the play objects find them from
        // their first frame.
        if (withServices) AddServices();
        // Register only stores the builder. Build runs as part of LoadNow, and the step after it
        // plays the first frame.
        Host.Engine.Scenes.Register(1, Build);
        Host.Engine.Scenes.LoadNow(1);
        Host.Step();
    }

    public GameEngine Engine => Host.Engine;

    void AddServices()
    {
        // Made switched off so the level order is in place before the objects' creation calls.
        var services = Host.Engine.CreateObject("Services");
        services.SetActive(false);
        // The server is a field initialiser, so it is already running and its URL is known when
        // the constructor gets here.
        var platform = TestServices.At(Host.Engine, Server.Url);
        services.AddComponent(new AnalyticsInit { analytics = platform.Analytics });
        services.AddComponent(new Backend { URL = Server.Url });
        // AttributionEvents reads this same path back, so the folder and file name must agree in
        // both places.
        var attributionFile = new JsonLinesFile(Path.Combine(Host.DataFolder, JsonLinesAttribution.FileName));
        services.AddComponent(new AttributionInit { sdk = new JsonLinesAttribution(attributionFile, Host.Engine.MainThread, Host.Engine.Device.DeviceId) });
        services.AddComponent<DailyObjectives>();
        var levels = services.AddComponent<LevelManager>();
        // Sixty levels with the numbers 1000 to 1059, so a level's place in the sequence cannot be
        // mistaken for its number.
        levels.levelList = Enumerable.Range(0, 60).Select(i => new Level(1000 + i)).ToList();
        services.AddComponent<AdMediator>();
        // Comes last: activating the object is what lets the components start, and by now the
        // level list and the URLs are filled in.
        services.SetActive(true);
    }

    /// <summary>
    /// Needs the services, because AddServices is where this class creates the level manager.
    /// </summary>
    public LevelManager Levels => LevelManager.Instance!;

    /// <summary>Puts the player on a level of the sequence (stored and current).</summary>
    public PlayScene AtLevel(int levelNum)
    {
        // The stored value, the current number and the current picture are set together, because
        // they would contradict each other if one were left behind. The remainder wraps long
        // sequences: with 60 levels, level 63 uses entry 3.
        Engine.Store.Set(StoredKeys.Level, levelNum);
        Levels.levelNum = levelNum;
        Levels.curLevel = Levels.levelList[levelNum % Levels.levelList.Count].photoId;
        return this;
    }

    /// <summary>
    /// Creates the objects first and links them at the end, because the controllers refer to each
    /// other in circles and no order of creation could satisfy all the references. A new controller
    /// needs both its creation and its entries in the assignments at the bottom.
    /// </summary>
    void Build(GameEngine engine)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        // Runs after the camera exists but before any play object does, so the extra objects come
        // earlier in creation order.
        extra?.Invoke(engine);

        Image1 = Picture(engine, "Image1", "Mask1", new Vector3(0, 2.2f, 0), Picture1Layer, Rectangles1Layer, out Mask1);
        Image2 = Picture(engine, "Image2", "Mask2", new Vector3(0, -2.2f, 0), Picture2Layer, Rectangles2Layer, out Mask2);

        Loader = engine.CreateObject("Level Loader").AddComponent<LevelLoader>();
        // Each list follows the order in which Picture created the children, so position i in the
        // four lists means the same difference, matching its arrayNum. Code that taps or marks a
        // difference by index depends on this.
        Loader.diffList = Image1.Transform.Find("Differences")!.Children.Select(c => c.Object).ToList();
        Loader.diffList2 = Image2.Transform.Find("Differences")!.Children.Select(c => c.Object).ToList();
        Loader.circleList = Image1.Transform.Find("Marks")!.Children.Select(c => c.Object).ToList();
        Loader.circleList2 = Image2.Transform.Find("Marks")!.Children.Select(c => c.Object).ToList();

        // The panels, the wrong mark and the hint objects start inactive, so a test that finds one
        // active knows the game switched it on.
        CompletedPanel = Hidden(engine, "Level Completed");
        DailyCompletedPanel = Hidden(engine, "Stage Completed");
        FailPanel = Hidden(engine, "Time Out");
        WrongMark = Hidden(engine, "Wrong Mark");
        BlackLayer = Hidden(engine, "Darkening");
        HintCircle = Hidden(engine, "Light Circle");

        // The zoom reads each release before the controller does, so a pinch never ends in a tap.
        Zoom = engine.CreateObject("Zoom").AddComponent<ZoomInZoomOut>();
        Zoom.image1 = Image1;
        Zoom.image2 = Image2;
        Zoom.mask1 = Mask1;
        Zoom.mask2 = Mask2;
        // Only the windows lie on this layer, so the mask picks out neither the pictures nor the
        // rectangles.
        Zoom.MaskLayer = LayerMask.Of(WindowLayer);
        // Two pairs of fields differ only in their first letter: the lower-case ones hold the text
        // widgets, the upper-case ones the fade groups on the same objects.
        Zoom.zoomDegree1 = engine.CreateObject("Zoom Label 1").AddComponent<TextWidget>();
        Zoom.zoomDegree2 = engine.CreateObject("Zoom Label 2").AddComponent<TextWidget>();
        Zoom.ZoomDegree1 = Zoom.zoomDegree1.Object.AddComponent<FadeGroup>();
        Zoom.ZoomDegree2 = Zoom.zoomDegree2.Object.AddComponent<FadeGroup>();
        // Both zoom labels start invisible but active, unlike the panels above.
        Zoom.ZoomDegree1.Alpha = 0;
        Zoom.ZoomDegree2.Alpha = 0;

        var play = engine.CreateObject("Game Manager");
        Game = play.AddComponent<GameManager>();
        Game.image1 = Image1;
        Game.image2 = Image2;
        Game.gameOverCanvas = CompletedPanel;
        Game.gameOverDailyCanvas = DailyCompletedPanel;
        Game.wrongAnswerTemplate = WrongMark;
        // Despite the name, this mask contains exactly picture 1's layer, and the next one picture
        // 2's.
        Game.ignorePlaygroundLayer = LayerMask.Of(Picture1Layer);
        Game.ignorePlaygroundLayer2 = LayerMask.Of(Picture2Layer);
        // The inverse leaves every layer except picture 1 and its rectangles. Adding a layer that
        // belongs to a picture means adding it here as well.
        Game.ignoreExceptPlayground1 = LayerMask.Of(Picture1Layer, Rectangles1Layer).Inverse;
        Game.ignoreExceptPlayground2 = LayerMask.Of(Picture2Layer, Rectangles2Layer).Inverse;
        Caption = engine.CreateObject("Caption").AddComponent<TextWidget>();
        Game.LevelInfoText = Caption;

        Tutorial = engine.CreateObject("Tutorial").AddComponent<TutorialManager>();

        Timer = engine.CreateObject("Timer").AddComponent<Timer>();
        var hud = engine.CreateObject("Hud");
        hud.AddComponent<Canvas>();
        TimeText = engine.CreateObject("Time Text", hud.Transform).AddComponent<TextWidget>();
        TimeText.Object.AddComponent<UiRect>().Place(new Vector2(0.5f, 1f), new Vector2(300, 100), new Vector2(0, -50));
        TimeText.Object.AddComponent<Animator>();
        var penalty = engine.CreateObject("Penalty", hud.Transform);
        penalty.AddComponent<UiRect>().Place(new Vector2(0.5f, 1f), new Vector2(200, 80), new Vector2(250, -400));
        penalty.AddComponent<TextWidget>().Text = "-30";
        Penalty = penalty.AddComponent<PenaltyAnim>();
        // The penalty label moves towards the countdown, so it needs the transform of the time
        // text created just before.
        Penalty.TimerRect = TimeText.Transform;
        // Switched off only after its components are in place; it stays hidden until a penalty is
        // shown.
        penalty.SetActive(false);
        Timer.penalty_anim = Penalty;
        Timer.timeText = TimeText;
        Timer.FailPanel = FailPanel;
        Timer.normalColor = Color.White;
        Timer.warningColor = new Color(1, 0, 0);

        Hints = engine.CreateObject("Hints").AddComponent<HintManager>();
        Hints.blackLayer = BlackLayer;
        Hints.hintCircle = HintCircle;
        Hints.hintAdButton = engine.CreateObject("Hint Ad Marker");
        LightPoints = [engine.CreateObject("Light 1").Transform, engine.CreateObject("Light 2").Transform];
        LightPoints[0].LocalPosition = new Vector3(0, 0, -1);
        LightPoints[1].LocalPosition = new Vector3(0, 0, -1);
        Hints.lightPoints = LightPoints;

        var cover = engine.CreateObject("White Cover");
        cover.AddComponent<FadeGroup>();
        Cover = cover.AddComponent<WhiteScreenAnimation>();

        var effects = engine.CreateObject("Effects");
        Sound = effects.AddComponent<SoundManager>();
        var vibrate = effects.AddComponent<Vibrate>();
        var finish = effects.AddComponent<CircleAnswerFinishAnim>();

        (Game.loader, Game.tutorial, Game.timer, Game.hints, Game.zoom, Game.sound, Game.vibrate, Game.finish, Game.cover) = (Loader, Tutorial, Timer, Hints, Zoom, Sound, vibrate, finish, Cover);
        (Zoom.game, Zoom.hints, Zoom.timer, Zoom.tutorial) = (Game, Hints, Timer, Tutorial);
        (Timer.gameManager, Timer.sound, Timer.vibrate) = (Game, Sound, vibrate);
        (Hints.game, Hints.loader, Hints.zoom, Hints.timer, Hints.tutorial) = (Game, Loader, Zoom, Timer, Tutorial);
        (Tutorial.gameManager, Tutorial.hintManager) = (Game, Hints);
        (Cover.game, Cover.tutorial, Cover.sound) = (Game, Tutorial, Sound);
        // Closes the wiring: the finish animation needs the cover as well.
        finish.cover = Cover;
    }

    /// <summary>
    /// Makes one picture with three children: the window that clips it, the holder of the
    /// difference rectangles and the holder of the found-marks. Children use the picture's unit
    /// square, so their places and sizes scale with it and stay right under zoom.
    /// </summary>
    PictureRenderer Picture(GameEngine engine, string tag, string maskTag, Vector3 position, int layer, int rectangleLayer, out Mask mask)
    {
        var picture = engine.CreateObject(tag);
        picture.Tag = tag;
        picture.Layer = layer;
        picture.Transform.LocalPosition = position;
        picture.Transform.LocalScale = pictureScale;
        picture.AddComponent<BoxCollider>();
        var renderer = picture.AddComponent<PictureRenderer>();

        var window = engine.CreateObject(maskTag, picture.Transform);
        window.Tag = maskTag;
        window.Layer = WindowLayer;
        window.AddComponent<BoxCollider>();
        mask = window.AddComponent<Mask>();
        // The renderer is clipped by its own child window. The mask is also handed back, because
        // the zoom needs it.
        renderer.ClipMask = mask;

        var rectangles = engine.CreateObject("Differences", picture.Transform);
        // The holder takes the picture's layer, while each rectangle in it takes the rectangle
        // layer.
        rectangles.Layer = layer;
        var marks = engine.CreateObject("Marks", picture.Transform);
        for (var i = 0; i < differenceCount; i++)
        {
            var rectangle = engine.CreateObject("Difference " + i, rectangles.Transform);
            rectangle.Layer = rectangleLayer;
            rectangle.Transform.LocalPosition = new Vector3(DifferenceCentres[i], 0);
            rectangle.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
            rectangle.AddComponent<BoxCollider>();
            // arrayNum ties the rectangle to its mark and to its entry in the found-flags, so it
            // must equal the creation index.
            rectangle.AddComponent<DifferenceSquare>().arrayNum = i;

            var mark = engine.CreateObject("Found " + i, marks.Transform);
            mark.Transform.LocalPosition = new Vector3(DifferenceCentres[i], 0);
            // Slightly larger than the 0.1 rectangle, so the mark surrounds the difference. It
            // gets no collider and therefore cannot take a tap meant for the rectangle.
            mark.Transform.LocalScale = new Vector3(0.12f, 0.12f, 1f);
            mark.AddComponent<DifferenceSquare>().arrayNum = i;
            mark.SetActive(false);
        }
        return renderer;
    }

    static SceneObject Hidden(GameEngine engine, string name)
    {
        var obj = engine.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>What the loader leaves behind once both pictures are in: the found-flags, ready to play.</summary>
    public PlayScene Ready(float timeLimit = 120f)
    {
        // Sets both the limit and the remaining time, so the countdown starts full.
        Timer.maxTime = timeLimit;
        Timer.time = timeLimit;
        // One flag for each rectangle, all false. It is set before the ready flags, so that no
        // frame runs with a ready level and no flags.
        Game.difference = new bool[Loader.diffList.Count];
        Game.imagesLoaded = true;
        Game.IslevelReady = true;
        Game.isGameReady = true;
        // Taps would be ignored while the controls are locked or the cover is up. A cover whose
        // canvas is still null does not match the pattern, so the wait goes on.
        Host.StepUntil(() => !Game.lockControl && Cover.canvas is { Alpha: <= 0f }, "the white cover clears");
        Host.Step();
        return this;
    }

    /// <summary>The window point over a place of picture 1 or 2, given in the picture's unit square.</summary>
    public Vector2 On(PictureRenderer picture, Vector2 local) => Host.ToScreen(picture.Transform.TransformPoint(new Vector3(local, 0)));

    /// <summary>
    /// Uses the picture's present transform, so the point follows zoom and panning. At the default
    /// size, difference 4 of picture 1 lies at about x 1.92, y 3.30 in the world.
    /// </summary>
    public Vector2 Difference1(int i) => On(Image1, DifferenceCentres[i]);

    public Vector2 Difference2(int i) => On(Image2, DifferenceCentres[i]);

    public void Tap(Vector2 screen) => Host.Tap(screen);

    /// <summary>Effect numbers asked for since the last call.</summary>
    public List<int> TakeSounds()
    {
        // Copies the list before clearing it; returning the original would hand the caller an
        // empty list. Each call therefore starts a new period for the next one.
        var asked = Sound.requestedSfx.ToList();
        Sound.requestedSfx.Clear();
        return asked;
    }

    /// <summary>The attribution events sent so far: token, then the callback parameters as "name=value" in order.</summary>
    public List<string[]> AttributionEvents()
    {
        var path = Path.Combine(Host.DataFolder, JsonLinesAttribution.FileName);
        // No file simply means nothing has been sent yet, so the result is empty rather than an
        // error.
        if (!File.Exists(path)) return [];
        return File.ReadLines(path)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("call").GetString() == "trackEvent")
            .Select(line => line.GetProperty("callbackParameters").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}")
                .Prepend(line.GetProperty("token").GetString()!).ToArray())
            .ToList();
    }

    /// <summary>
    /// Counts over the whole life of the host and compares the start of the line exactly, including
    /// case. Compare two counts to learn what a single action logged.
    /// </summary>
    public int Lines(string start) => Host.Infos.Count(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The analytics events of this name logged so far, as their lines of analytics.jsonl.</summary>
    public List<JsonElement> Events(string name)
    {
        // Lines without a name are passed over, so other kinds of entries in the file do no harm.
        var path = Path.Combine(Host.DataFolder, JsonLinesAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.TryGetProperty("name", out var n) && n.GetString() == name).ToList();
    }

    /// <summary>The reports the backend received on this path, once every request sent so far has been answered.</summary>
    public int Reports(string path)
    {
        // The requests travel through a real loopback connection, so counting before they are
        // answered could miss one still on its way. The path must match exactly.
        Host.StepUntilReal(() => Engine.Web.InFlight == 0, "the reports sent so far are answered");
        return Server.Hits.Count(h => h.Path == path);
    }

    public void Dispose()
    {
        // The host goes first, so the engine stops sending before the server it reports to is
        // closed.
        Host.Dispose();
        Server.Dispose();
    }
}
