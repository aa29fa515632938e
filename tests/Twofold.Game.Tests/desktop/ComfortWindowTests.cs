/*
 * Opens the game's screens in a real window with comfort settings read from a file in the data
 * folder, most often at text size 150 in the smallest window allowed. The settings are written
 * before the home scene or level starts, then the tests click or type their way from screen to
 * screen. Popups and the daily stage's panel are measured by AssertInside, while pages such as the
 * levels, the calendar and the awards are only reached and captured. The test of the colour-free
 * marks counts pixels in its capture instead.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The comfort settings on screen: the largest text in the smallest window, the colour-free marks, the streak and the welcome back.</summary>
[Collection(WindowCollection.Name)]
public sealed class ComfortWindowTests
{
    /// <summary>
    /// X11 key symbols, the form in which FakeKeyboard takes its keys.
    /// </summary>
    const uint F1 = 0xFFBE;
    const uint Escape = 0xFF1B;


    /// <summary>
    /// Compares the card's four edges with the window in window coordinates; a card that exactly
    /// fills the window still passes.
    /// </summary>
    static void AssertInside(RealWindow window, SceneObject card, string what)
    {
        var rect = card.GetComponent<UiRect>()!.WindowRect;
        Assert.True(rect.Y >= 0 && rect.Bottom <= window.Window.Height && rect.X >= 0 && rect.Right <= window.Window.Width, $"{what}: the card {rect} leaves the window");
    }

    /// <summary>
    /// Waits until the popup exists and its fade has reached full alpha, then ten frames more so
    /// that the card is at rest when measured. Returns the child named Card, so a popup without one
    /// fails here.
    /// </summary>
    static SceneObject OpenPopup(RealWindow window, string name)
    {
        window.StepUntil(() => window.Engine.Find(name) is { } popup && popup.GetComponentInChildren<FadeGroup>()!.Alpha >= 1f, name + " open");
        window.Step(10);
        return window.Engine.Find(name)!.Transform.Find("Card")!.Object;
    }

    [WindowFact]
    public void every_home_screen_at_the_largest_text_size_fits_the_smallest_window()
    {
        // The callback runs before the home scene is loaded and after DailyWindow has created the
        // data folder, so it can write files there directly. The streak's last day, 14 March, is
        // the day before the date answered below, which keeps it alive and gives the calendar a
        // streak to show.
        using var window = new DailyWindow(width: WindowMinimum.Width, height: WindowMinimum.Height, before: earlier =>
        {
            var data = earlier.Folder.Combine("data");
            File.WriteAllText(Path.Combine(data, ComfortSettings.FileName), """{"textSize":150}""");
            File.WriteAllText(Path.Combine(data, DailyStreak.FileName), """{"lastDay":"2024-03-14","days":6}""");
            earlier.Engine.Store.Set(StoredKeys.SessionNumber, 7);
        });
        window.AnswerDate();

        // The welcome back opens without a click, so it is measured and dismissed before the
        // buttons of the home screen are used.
        AssertInside(window, OpenPopup(window, HomeScene.WelcomeBackName), "the welcome back");
        window.Shot("welcome-150-340x600");
        window.Click(window.Engine.Find(HomeScene.WelcomeBackName)!.Transform.Find("Card")!.Find("ContinueButton")!.Object);
        window.StepUntil(() => window.Engine.Find(HomeScene.WelcomeBackName) == null, "the welcome back dismissed");
        window.Step(20);
        window.Shot("home-150-340x600");

        window.Click("LevelsButton");
        window.StepUntil(() => window.Engine.Find("LevelsPage") != null, "the levels page");
        window.Step(30);
        window.Shot("levels-150-340x600");
        // The button is looked up inside the page, because its name alone does not say which
        // screen it closes.
        window.Click(window.Engine.Find("LevelsPage")!.GetComponentsInChildren<Button>().First(b => b.Object.Name == "CloseButton").Object);
        window.StepUntil(() => window.Engine.Find("LevelsPage") == null, "the levels page closed");

        window.Click("SettingsButton");
        AssertInside(window, OpenPopup(window, SettingsPopup.Name), "settings");
        window.Shot("settings-150-340x600");
        window.Click(window.Engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Find(Popups.CloseButtonName)!.Object);
        window.StepUntil(() => window.Engine.Find(SettingsPopup.Name) == null, "settings closed");

        window.Click("DailyTab");
        // The streak's label serves as the sign that the calendar is open, and its presence is
        // needed for the capture to show the fullest layout.
        window.StepUntil(() => window.Engine.Find(HomeScene.CalendarStreakName) != null, "the calendar with the streak");
        window.Step(30);
        window.Shot("calendar-150-340x600");

        window.Click("AwardsButton");
        window.Step(60);
        window.Shot("awards-150-340x600");
    }

    [WindowFact]
    public void colour_free_marks_read_as_dark_and_white_rings_with_a_tick_zoomed_in_and_in_dark_mode()
    {
        using var window = new RealWindow(runWorkInline: true);
        Directory.CreateDirectory(window.Folder.Combine("data"));
        File.WriteAllText(window.Folder.Combine("data/" + ComfortSettings.FileName), """{"foundMarks":"check"}""");
        window.Engine.Store.Set(StoredKeys.DarkMode, 1);
        var game = window.StartLevel(5);
        var loader = game.Loader!;
        // Two differences are found so that CircleList[1], the mark of the second, exists for the
        // zoom.
        for (var i = 0; i < 2; i++)
        {
            window.Click(window.InWindow(loader.DiffList[i].Transform.Position));
            window.Step(8);
        }
        window.Step(30);
        window.Shot("marks-check-dark");
        var mark = loader.CircleList[1];
        var zoom = Live.Of<ZoomInZoomOut>()!;
        for (var i = 0; i < 4; i++)
        {
            // The mark's window position is worked out anew for each of the four steps, since
            // zooming can move it.
            zoom.ZoomAbout(ZoomInZoomOut.StepFactor, window.InWindow(mark.Transform.Position));
            window.Step(10);
        }
        window.Step(30);
        var shot = window.Shot("marks-check-dark-zoomed");

        // The mark is drawn in the ring's dark ink, and nowhere in the coloured ring's green.
        var centre = window.InWindow(mark.Transform.Position);
        var area = new ScreenRect(centre.X - 80, centre.Y - 80, 160, 160);
        // The 160 by 160 area around the mark needs more than 300 pixels near the dark ink, enough
        // to rule out a few stray edge pixels, and not one near the green.
        Assert.True(shot.Count(area, Color.FromHex("#141824"), tolerance: 30) > 300, "no dark ink around the zoomed mark");
        Assert.Equal(0, shot.Count(area, Color.FromHex("#2BD576"), tolerance: 24));
    }

    [WindowFact]
    public void a_level_and_its_panels_at_the_largest_text_size_fit_the_smallest_window()
    {
        using var window = new RealWindow(runWorkInline: true, width: WindowMinimum.Width, height: WindowMinimum.Height);
        // The data folder is created here because this window, unlike DailyWindow, puts no content
        // into it beforehand.
        Directory.CreateDirectory(window.Folder.Combine("data"));
        File.WriteAllText(window.Folder.Combine("data/" + ComfortSettings.FileName), """{"textSize":150}""");
        var game = window.StartLevel(5);
        window.Shot("level-150-340x600");

        window.Click("SettingsButton");
        AssertInside(window, OpenPopup(window, SettingsPopup.Name), "settings in a level");
        window.Shot("level-settings-150-340x600");
        window.Click(window.Engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Find(Popups.CloseButtonName)!.Object);
        window.StepUntil(() => window.Engine.Find(SettingsPopup.Name) == null, "settings closed");

        window.Click(ButtonScripts.HomeButtonName);
        AssertInside(window, OpenPopup(window, "ExitPopup"), "the leave question");
        window.Shot("exit-150-340x600");
        window.Click("StayButton");
        window.StepUntil(() => window.Engine.Find("ExitPopup") == null, "the leave question closed");

        // The block ends the fake keyboard's life before the mouse takes over again for the
        // differences.
        using (var keys = FakeKeyboard.Open())
        {
            keys.Tap(F1, () => window.Step(2));
            AssertInside(window, OpenPopup(window, GameScene.HelpPopupName), "the key list");
            window.Shot("keys-150-340x600");
            keys.Tap(Escape, () => window.Step(2));
            window.StepUntil(() => window.Engine.Find(GameScene.HelpPopupName) == null, "the key list closed");
        }

        var loader = game.Loader!;
        // Loops over a copy, so a click that changes DiffList cannot break the enumeration.
        foreach (var difference in loader.DiffList.ToList())
        {
            window.Click(window.InWindow(difference.Transform.Position));
            window.Step(8);
        }
        // The panel can be active while the white screen still covers it, so the wait also asks
        // for that screen's alpha to be 0.
        window.StepUntil(() => game.GameOverCanvas is { ActiveInHierarchy: true } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the completed panel");
        window.Step(30);
        window.Shot("completed-150-340x600");
    }

    [WindowFact]
    public void the_time_out_panel_at_the_largest_text_size_fits_the_smallest_window()
    {
        using var window = new RealWindow(runWorkInline: true, width: WindowMinimum.Width, height: WindowMinimum.Height);
        Directory.CreateDirectory(window.Folder.Combine("data"));
        File.WriteAllText(window.Folder.Combine("data/" + ComfortSettings.FileName), """{"textSize":150}""");
        window.StartLevel(5);
        var timer = Live.Of<Timer>()!;
        // Shortens the countdown to one second and lets it run out by itself, so the panel appears
        // by way of the timer.
        timer.SecondsLeft = 1f;
        window.StepUntil(() => timer.FailPanel is { ActiveInHierarchy: true } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the time-out panel");
        window.Step(40);
        window.Shot("timeout-150-340x600");
    }

    [WindowFact]
    public void the_network_popup_at_the_largest_text_size_fits_the_smallest_window()
    {
        using var window = new RealWindow(width: WindowMinimum.Width, height: WindowMinimum.Height);
        Directory.CreateDirectory(window.Folder.Combine("data"));
        File.WriteAllText(window.Folder.Combine("data/" + ComfortSettings.FileName), """{"textSize":150}""");
        // No date is answered in this test, and in that state the daily tab brings up the network
        // popup instead of the calendar.
        window.OpenHome();
        window.Click("DailyTab");
        AssertInside(window, OpenPopup(window, "NetworkPopup"), "the network popup");
        window.Shot("network-150-340x600");
    }

    [WindowFact]
    public void a_daily_stage_and_its_panel_at_the_largest_text_size_fit_the_smallest_window()
    {
        using var window = new DailyWindow(width: WindowMinimum.Width, height: WindowMinimum.Height, before: earlier =>
            File.WriteAllText(earlier.Folder.Combine("data/" + ComfortSettings.FileName), """{"textSize":150}"""));
        window.AnswerDate();
        window.Click("DailyButton");
        // Clicks each difference of the stage and returns once the daily completion panel is up
        // and uncovered, so the panel can be looked up directly afterwards.
        window.PlayStage();
        window.Shot("daily-stage-150-340x600");
        var panel = window.Engine.Find("DailyCompletedPanel")!;
        // The panel counts stages from 1, so the day's first stage, index 0 in the daily state,
        // reads as Stage 1.
        Assert.Equal("Stage 1\nCompleted!", panel.GetComponent<StarFillAnimation>()!.Text!.Text);
        AssertInside(window, panel.Transform.Find("Card")!.Object, "the stage's panel");
    }
}
