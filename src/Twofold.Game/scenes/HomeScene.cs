/*
 * Assembles the home scene in one pass: camera and run-wide objects first, then the canvas with
 * its panels, then popups, pages, cover and adverts. Parts that refer to each other are created
 * early and completed later by setting properties, so the order of the calls in Build matters.
 * DarkMode and Keyboard look up objects by name and must come after the calls that make them.
 * Later steps mostly pass on references; the behaviour itself lives in the attached components.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// The home scene: the camera with the frame-rate lock, the objects that live for the whole run
/// (made here at start; later visits make copies that remove themselves), the home menu with
/// its two tabs (the main panel and the daily calendar), the awards page, the popups and the
/// white cover.
/// </summary>
public static partial class HomeScene
{
    public const string Title = "Twofold";
    public const string PlayLabel = "Play";
    public static readonly Color Background = Color.FromHex("#2E6FD8");
    public static readonly Color PlayColour = Color.FromHex("#FFB020");
    public static readonly Color TextColour = Color.White;

    /// <summary>The home screen's background and tab bar in dark mode.</summary>
    public static readonly Color DarkBackground = Color.FromHex("#151B2C");
    public static readonly Color DarkTabBar = Color.FromHex("#0C1120");

    public static void Build(GameEngine engine, RunContext run)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.AddComponent<Camera>().Background = Background;
        camera.AddComponent<FPSLocker>();
        RunObjects.Create(engine, run);
        var sound = SoundObjects.Sound(engine);
        // With no splash the whole assignment is skipped, and Splash.Holds is not called either.
        run.Splash?.Scene = Splash.Holds(sound, GameSounds.HomeMusic);
        SoundObjects.Vibration(engine);

        // Order 0 keeps the menu beneath the popup canvases, which use higher numbers.
        var canvas = UiBuild.Canvas(engine, "Canvas", 0);
        var background = UiBuild.Panel(UiBuild.Stretched(engine, "Background", canvas), Background, 0f);
        background.RaycastTarget = false;
        // The restriction control and the daily play button are made before the panels because
        // both panels take them; their remaining references are filled in further down.
        var rules = engine.CreateObject("DailyRestrictionControl", canvas.Transform).AddComponent<DailyRestrictionControl>();
        var dailyPlayObject = engine.CreateObject("DailyPlay", canvas.Transform);
        var dailyScripts = dailyPlayObject.AddComponent<ButtonScripts>();
        var dailyPlay = dailyPlayObject.AddComponent(new DailyPlayButton { Button = dailyScripts, RestrictionControl = rules });

        var menu = MenuPanel(engine, canvas, rules, dailyPlay, run.Comfort);
        var daily = CalendarPanel(engine, canvas, rules, dailyPlay);
        var popups = Popups(engine);
        var awards = AwardsPage(engine);
        daily.Star.Award = AwardPopup(engine, run.Comfort);
        daily.Calendar.NetworkPopup = popups.Network;
        daily.Calendar.Awards = awards.Awards;
        dailyScripts.NetworkPopup = popups.Network;
        dailyScripts.Calendar = daily.Calendar;
        // Tabs needs the panels and popups to exist, and the Daily tab's button it returns goes
        // back to the daily play scripts.
        dailyScripts.DailyChallengesButton = Tabs(engine, canvas, menu.Panel, daily, popups, rules, run.Comfort);

        var settings = ShellButtons(engine, run, menu.Panel, awards, daily.AwardsButton);
        var levels = LevelsPage(engine);
        LevelsButton(engine, menu.Panel, levels);
        // This must follow Tabs, since it looks up the tab bar by name and would fail on a null
        // without it.
        DarkMode(engine, SettingsPopup.ColourMode(settings), background, canvas, [awards.Page, levels.Page]);
        var quit = engine.CreateObject("QuitGameFunctions").AddComponent<QuitGameFunctions>();
        // One cover is shared by the play button, the levels page, daily play and the welcome
        // back, which waits for it to clear.
        var cover = GameScene.Cover(engine);
        var welcomeBack = WelcomeBackPopup(engine, rules, cover);
        // The Menu tab is also found by name, so renaming it in Tabs means changing it here.
        Keyboard(engine, menu, daily, popups, awards, levels.Page, settings, GameScene.ButtonNamed(canvas, "MenuTab"), welcomeBack);
        menu.Play.Cover = cover;
        levels.Cover = cover;
        dailyScripts.Cover = cover;
        var adverts = engine.CreateObject("SceneAdverts").AddComponent(new SceneAdverts { Sound = sound, Quit = quit, DailyPlay = dailyPlay });
        // The adverts object takes the daily play button and the button takes the adverts, so this
        // second link is set after both exist.
        dailyPlay.Adverts = adverts;
        SceneHandOut.Give(engine, adverts, quit, cover, sound);
    }

    /// <summary>Dark mode darkens the home screen's background and tab bar, and the pages over it, at once when switched in its settings.</summary>
    static void DarkMode(GameEngine engine, Option colourMode, ImageWidget background, SceneObject canvas, SceneObject[] pages)
    {
        // Three switchers sit on one object and follow the same option, because each handles a
        // single pair of colours: background, tab bar and pages.
        var switcher = engine.CreateObject("DarkmodeSwitcher");
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = Background, DarkModeColor = DarkBackground, Images = [background] });
        var tabBar = canvas.Transform.Find("TabBar")!.Object.GetComponent<ImageWidget>()!;
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = TabBar, DarkModeColor = DarkTabBar, Images = [tabBar] });
        // Each page passed in must have a "Background" child with an ImageWidget, or this line
        // throws.
        var pageBackgrounds = pages.Select(p => (Widget)p.Transform.Find("Background")!.Object.GetComponent<ImageWidget>()!).ToList();
        switcher.AddComponent(new DarkmodeSwitcher { Option = colourMode, NormalModeColor = PageBackground, DarkModeColor = DarkBackground, Images = pageBackgrounds });
    }
}
