using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

/// <summary>
/// The game scene: the two pictures in their windows with the rectangle and found-mark
/// templates, the wrong-tap mark, the hint's darkening, the top bar with the caption and the
/// countdown, the hint button, the zoom labels, the completed and time-out panels and the
/// white cover, and the objects that play a level on them. Everything a scene editor would
/// hold is set here.
/// </summary>
public static partial class GameScene
{
    /// <summary>Half the visible height in world units.</summary>
    public const float ViewHalfHeight = 5f;

    /// <summary>The point between the two pictures: a little below the middle, to leave room for the top bar.</summary>
    public static readonly Vector3 WorkAreaPosition = new(0f, -0.2f, 0f);

    /// <summary>Gap between each picture's frame and the work area point, in world units.</summary>
    public const float PictureMargin = 0.08f;

    public static void Build(GameEngine engine, RunContext run)
    {
        // The pictures start decoding first, on worker threads, while the rest is put together.
        var loader = engine.CreateObject("LevelLoader").AddComponent(new LevelLoader { Level = ChooseLevel(run), Assets = run.Assets });
        loader.PrefetchLevelPictures();
        var art = engine.CreateObject("Art");
        var camera = engine.CreateObject("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = ViewHalfHeight;
        cam.Background = Palette.SkyBottom;
        camera.AddComponent<FPSLocker>();
        Backdrop(engine, art);
        var sound = SoundObjects.Sound(engine);
        var vibrate = SoundObjects.Vibration(engine);

        // What the level is doing, shared by every object that plays it.
        var level = new LevelState();
        var pictures = Pictures(engine, art, run.Comfort);
        var hud = Hud(engine, run.Comfort);
        var missed = MissedOnTimeOut(engine, level, pictures, art);
        var panels = Panels(engine, missed);
        var menus = Menus(engine, run.Relaxed, run.Comfort);
        var cover = Cover(engine, level);

        var effects = Effects(engine, level, hud.Canvas, art, loader, cover, vibrate, run.Comfort);
        var workArea = engine.CreateObject("WorkArea");
        workArea.Transform.LocalPosition = WorkAreaPosition;

        // Each play object is given what it works with as it is made; some are made before they
        // are put in the scene, which is in the order the frame calls them: the zoom comes before
        // the taps, so that its verdict on a release (pinch or tap) is there first.
        var generator = new DiffGenerator
        {
            DifferenceObj = pictures.Rectangle1,
            DifferenceObj2 = pictures.Rectangle2,
            AnswerObj = pictures.Mark1,
            AnswerObj2 = pictures.Mark2,
        };
        var timer = new Timer
        {
            State = level,
            TimeText = hud.Countdown,
            PenaltyAnim = hud.Penalty,
            BonusAnim = hud.Bonus,
            FailPanel = panels.TimeOut,
            NormalColor = Color.White,
            WarningColor = Palette.CountdownWarning,
            RelaxedColor = Palette.RelaxedTime,
            Relaxed = run.Relaxed,
            Sound = sound,
            Vibrate = vibrate,
        };
        var layout = new ScreenOrientationManager
        {
            Image1 = pictures.Image1,
            Image2 = pictures.Image2,
            WorkArea = workArea.Transform,
            Margin = PictureMargin,
            Cover = cover,
            FrameShare = PictureFrame.BorderShare,
            Rects = [hud.TopBar],
            RectsGameOverPanel = [panels.CompletedCard],
            RectsTextsGameOverPanel = [panels.CompletedCaption],
        };
        var hints = new HintManager
        {
            State = level,
            BlackLayer = pictures.Darkness,
            HintCircle = pictures.HintCircle,
            HintAdButton = hud.HintAdBadge,
            LightPoints = pictures.LightPoints,
            LightWindows = [pictures.Window1, pictures.Window2],
            Loader = loader,
            Timer = timer,
        };
        var zoom = Add(engine, new ZoomInZoomOut
        {
            State = level,
            Image1 = pictures.Image1,
            Image2 = pictures.Image2,
            Mask1 = pictures.Window1,
            Mask2 = pictures.Window2,
            MaskLayer = LayerMask.Of(GameLayers.Window),
            ZoomText1 = hud.ZoomText1,
            ZoomText2 = hud.ZoomText2,
            ZoomLabel1 = hud.ZoomLabel1,
            ZoomLabel2 = hud.ZoomLabel2,
            LabelsKeepClear = [.. new[] { hud.TopBar, hud.HintButton.Object, menus.Home.Object, menus.Settings.Object }.Select(o => o.GetComponent<UiRect>()!), effects.Checkboxes],
            Hints = hints,
            Timer = timer,
            Layout = layout,
        });
        var game = Add(engine, new GameManager
        {
            State = level,
            Loader = loader,
            Image1 = pictures.Image1,
            Image2 = pictures.Image2,
            GameOverCanvas = panels.Completed,
            GameOverDailyCanvas = panels.Daily.Completed,
            TryDaily = panels.Daily.Prompt,
            LevelInfoText = hud.Caption,
            Sound = sound,
            Cover = cover,
        });
        var completion = new LevelCompletion { State = level, Loader = loader, Sound = sound };
        var resolution = new HitResolution
        {
            State = level,
            Completion = completion,
            Loader = loader,
            Image1 = pictures.Image1,
            Image2 = pictures.Image2,
            WrongAnswerTemplate = pictures.WrongMark,
            IgnoreExceptPlayground1 = LayerMask.Of(GameLayers.Picture1, GameLayers.Rectangle1).Inverse,
            IgnoreExceptPlayground2 = LayerMask.Of(GameLayers.Picture2, GameLayers.Rectangle2).Inverse,
            IgnorePlaygroundLayer = LayerMask.Of(GameLayers.Picture1),
            IgnorePlaygroundLayer2 = LayerMask.Of(GameLayers.Picture2),
            Sound = sound,
            Vibrate = vibrate,
        };
        Add(engine, new TapRecognition { State = level, Resolution = resolution, Zoom = zoom, Timer = timer });
        Add(engine, resolution);
        Add(engine, completion);
        Add(engine, generator);
        Add(engine, timer);
        Add(engine, layout);
        Add(engine, hints);
        var tutorial = Tutorial(engine, level, pictures, art, hud.Canvas, loader, zoom, hints);
        // After the tutorial: a tutorial step's report carries the conditions the step has just met.
        Add(engine, new LevelReports { State = level, Timer = timer, Hints = hints, Zoom = zoom, Tutorial = tutorial });
        panels.CompletedResults.Keeper = Add(engine, new LevelResultKeeper { State = level, Timer = timer, Hints = hints });
        var quit = engine.CreateObject("QuitGameFunctions").AddComponent(new QuitGameFunctions { Tutorial = tutorial, Cover = cover });
        var adverts = engine.CreateObject("SceneAdverts").AddComponent(new SceneAdverts
        {
            Sound = sound,
            Countdown = timer,
            Hints = hints,
            Game = game,
            Notices = AdNotices(engine),
            Quit = quit,
            Cover = cover,
        });

        // Made first, so that the pictures decode while the rest is built, the loader is given
        // what it fills in now. The tutorial drives the hints, which ask it which step it is at;
        // the completion and the caption ask whether it is done; the cover, made early to be
        // over everything, hands the end of the level to the adverts and back to the controller.
        cover.Adverts = adverts;
        loader.Generator = generator;
        loader.Timer = timer;
        loader.Layout = layout;
        loader.Image = pictures.Image1;
        loader.Unavailable = Unavailable(engine, cover, timer);
        hints.Tutorial = tutorial;
        game.Tutorial = tutorial;
        completion.Tutorial = tutorial;
        cover.Game = game;
        cover.Tutorial = tutorial;
        cover.Sound = sound;
        HandInMissed(missed, loader, timer, zoom, hints, hud);
        hud.Found.Level = level;
        panels.CompletedUi.Tutorial = tutorial;
        panels.CompletedUi.Sound = sound;
        panels.Daily.CompletedUi.Sound = sound;
        panels.Daily.Prompt.Cover = cover;
        HandInMenus(menus, game, timer);
        run.Splash?.Scene = Splash.Holds(sound, GameSounds.GameMusic, timer);
        Keyboard(engine, panels, menus, hud, zoom, timer);
        DarkMode(engine, SettingsPopup.ColourMode(menus.SettingsPopup), hud);
        foreach (var button in panels.Buttons.Append(hud.HintButton)) button.Cover = cover;
        GiveCountdownBackAfterPopups(engine, timer);
        SceneHandOut.Give(engine, adverts, quit, cover, sound);
    }

    // Each popup gives the countdown back when it closes, unless the level is already over
    // (completed or timed out), whose countdown stays held.
    static void GiveCountdownBackAfterPopups(GameEngine engine, Timer timer)
    {
        foreach (var popup in engine.FindObjectsOfType<ClosePopup>(includeInactive: true))
        {
            popup.AfterClosing = () =>
            {
                if (timer.State is not { IsOver: true }) timer.TimeFrozen = false;
            };
        }
    }

    /// <summary>Puts a behaviour in the scene on an object named after its type.</summary>
    static T Add<T>(GameEngine engine, T behaviour) where T : Behaviour => engine.CreateObject(typeof(T).Name).AddComponent(behaviour);

    // The top bar turns dark, and its caption light, in the colour mode; the countdown's pill,
    // ink on the light bar, would vanish into the dark one, so it lightens there.
    static void DarkMode(GameEngine engine, Option colourMode, HudParts hud)
    {
        var switcher = engine.CreateObject("DarkmodeSwitcher");
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = Palette.Bar, DarkModeColor = Palette.Ink, Images = [hud.TopBar.GetComponent<ImageWidget>()!] });
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = Palette.Ink, DarkModeColor = Color.White, Images = [hud.Caption] });
        var pill = hud.Countdown.Object.Transform.Parent!.Object.GetComponent<ImageWidget>()!;
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = Palette.Ink, DarkModeColor = Palette.InkSoft, Images = [pill] });
    }

    static void Backdrop(GameEngine engine, SceneObject art)
    {
        var backdrop = engine.CreateObject("Backdrop");
        backdrop.Transform.LocalPosition = new Vector3(0f, 0f, 50f);
        backdrop.Transform.LocalScale = new Vector3(200f, ViewHalfHeight * 2f, 1f);
        var renderer = backdrop.AddComponent<PictureRenderer>();
        renderer.Sprite = engine.CreateSprite(SceneArt.Sky, art);
        renderer.SortingOrder = -10;
    }
}
