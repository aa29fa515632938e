/*
 * Walks the keyboard focus through the home screen, the calendar, a level, its end panels and an
 * advert. TabRound collects the buttons of one full round, and AssertRound compares them with the
 * expected names, with KeyboardFocus.ReadingOrder and, through Under, with the object in front.
 * Opened lets a popup appear and settle before its round is taken. Tests that go on to another
 * popup first wait until the last one has closed.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Ads;
using Twofold.Game.Tests.Daily;

namespace Twofold.Game.Tests.Shell;

/// <summary>Every screen's buttons are reached by Tab, and a popup or panel in front keeps Tab to its own.</summary>
public sealed class FocusOrderTests
{
    /// <summary>Presses Tab until the focus comes back round to where the round began; the buttons in the order reached.</summary>
    static List<Button> TabRound(TestHost host)
    {
        // The round begins at whichever button the first Tab reaches, so no starting place is
        // assumed. With buttons A, B and C the presses give A, B, C, A, and the fourth ends the
        // round with three buttons.
        var focus = host.Engine.Ui.KeyboardFocus;
        host.PressKey(Key.Tab);
        Assert.True(focus.RingShown, "the ring shows at the first Tab");
        var first = focus.Focused ?? throw new InvalidOperationException("Tab focused nothing");
        var seen = new List<Button> { first };
        // The bound turns a focus that never returns to its start into a failure that names the
        // buttons reached, instead of an endless loop.
        for (var i = 0; i < 100; i++)
        {
            host.PressKey(Key.Tab);
            if (focus.Focused == first) return seen;
            seen.Add(focus.Focused!);
        }
        throw new InvalidOperationException("Tab never came back round: " + string.Join(", ", seen.Select(b => b.Object.Name)));
    }

    /// <summary>The round holds the expected buttons, and, when something is in front, only buttons of it.</summary>
    static void AssertRound(TestHost host, string[] expected, SceneObject? inFront = null)
    {
        var round = TabRound(host);
        var names = round.Select(b => b.Object.Name).ToList();
        // The expected names are a minimum, so a screen may hold more buttons than the test lists.
        Assert.True(expected.All(names.Contains), $"Tab reached {string.Join(", ", names)}; expected at least {string.Join(", ", expected)}");
        // Once round, each button once, and every button a click could reach.
        var buttons = host.Engine.Ui.KeyboardFocus.ReadingOrder();
        // A round can pass through a button twice before it returns to its start: A, B, C, B, A
        // gives four entries but three distinct ones, and fails here. Equal counts on the next
        // line then rule out a button that Tab skipped.
        Assert.Equal(round.Count, round.Distinct().Count());
        Assert.Equal(buttons.Count, round.Count);
        if (inFront == null) return;
        var outside = buttons.Where(b => !Under(b.Transform, inFront.Transform)).Select(b => b.Object.Name).ToList();
        Assert.True(outside.Count == 0, $"Tab left {inFront.Name} for {string.Join(", ", outside)}");
    }

    /// <summary>
    /// Climbs from the transform through its parents, counting the transform itself, so the root is
    /// under itself. Running out of parents means it lies elsewhere.
    /// </summary>
    static bool Under(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.Parent)
        {
            if (at == root) return true;
        }
        return false;
    }

    /// <summary>
    /// Waits for the object to be found, then gives it 20 more frames to settle before it is looked
    /// up again and returned. The name also goes into the message of a wait that fails.
    /// </summary>
    static SceneObject Opened(TestHost host, string name)
    {
        host.StepUntil(() => host.Engine.Find(name) != null, name + " open");
        host.Step(20);
        return host.Engine.Find(name)!;
    }

    [Fact]
    public void on_the_home_screen_tab_reaches_every_button_and_a_popup_keeps_it_to_its_own()
    {
        using var host = OfflineHome.Open();
        AssertRound(host, ["SettingsButton", "Play", "DailyButton", "TutorialButton", "MenuTab", "DailyTab"]);

        host.TapNamed("SettingsButton");
        var settings = Opened(host, SettingsPopup.Name);
        AssertRound(host, [Popups.CloseButtonName, SettingsPopup.SwitchName(StoredKeys.Sound), SettingsPopup.SwitchName(StoredKeys.Music)], settings);
        host.PressKey(Key.Escape);
        host.StepUntil(() => !settings.ActiveInHierarchy, "settings closed");

        host.TapNamed("DailyTab");
        // The host is offline, so the daily tab answers with the network popup instead of the
        // calendar.
        var network = Opened(host, "NetworkPopup");
        AssertRound(host, ["OkButton", Popups.CloseButtonName], network);
    }

    [Fact]
    public void the_levels_page_and_the_welcome_back_keep_tab_to_their_own_buttons_and_esc_closes_them()
    {
        // This block disposes the home screen's host before the DailyHost is made.
        using (var host = OfflineHome.Open())
        {
            host.TapNamed("LevelsButton");
            var page = Opened(host, "LevelsPage");
            AssertRound(host, ["CloseButton", "PreviousPage", "Level1"], page);
            host.PressKey(Key.Escape);
            host.StepUntil(() => host.Engine.Find("LevelsPage") == null, "the Levels page closed by Esc");
        }
        using var daily = new DailyHost(sessions: 4);
        daily.AnswerDate();
        var welcome = Opened(daily.Host, HomeScene.WelcomeBackName);
        AssertRound(daily.Host, ["ContinueButton", Popups.CloseButtonName], welcome);
        daily.Host.PressKey(Key.Escape);
        daily.StepUntil(() => daily.Engine.Find(HomeScene.WelcomeBackName) == null, "the welcome back closed by Esc");
    }

    [Fact]
    public void in_the_calendar_tab_reaches_the_days_play_and_the_awards_the_awards_page_keeps_it_and_esc_goes_back()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.OpenDailyTab();
        daily.Host.Step(30);
        // The days all share the name DayButton, so the round is taken directly and its names
        // counted, where AssertRound would only ask whether the name occurs.
        var round = TabRound(daily.Host).Select(b => b.Object.Name).ToList();
        Assert.Contains("PlayDailyButton", round);
        Assert.Contains("AwardsButton", round);
        // 15 March: the days up to today can be chosen.
        Assert.True(round.Count(n => n == "DayButton") >= 15, "the days of the month: " + string.Join(", ", round));

        daily.Tap(daily.Engine.Find("AwardsButton")!);
        daily.Host.Step(30);
        AssertRound(daily.Host, ["CloseButton"], daily.Engine.Find("AwardsPage"));

        // Esc closes the awards page, then leaves the calendar for the main page.
        daily.Host.PressKey(Key.Escape);
        // The second Esc must wait until the page is gone, as each press is meant to go back one
        // step only.
        daily.StepUntil(() => daily.Engine.Find("AwardsPage") == null, "the awards page closed");
        Assert.NotNull(daily.Engine.Find("PlayDailyButton"));
        daily.Host.PressKey(Key.Escape);
        daily.StepUntil(() => daily.Engine.Find("PlayDailyButton") == null && daily.Engine.Find("Play") != null, "the main page shown");
    }

    [Fact]
    public void in_the_calendar_the_arrows_move_a_day_across_and_a_week_up_and_down()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.OpenDailyTab();
        daily.Host.Step(30);
        var focus = daily.Engine.Ui.KeyboardFocus;
        // Gives -1 when nothing is focused or the focused button is not a day, so the search below
        // passes over the calendar's other buttons.
        int Day() => focus.Focused?.Object.GetComponent<DayButton>()?.DayNum ?? -1;
        daily.Host.PressKey(Key.Tab);
        for (var i = 0; i < 60 && Day() != 5; i++) daily.Host.PressKey(Key.Tab);
        Assert.Equal(5, Day());

        // Day 5 has chosen days on the sides the arrows go to: right is 5 + 1 = 6, down 6 + 7 =
        // 13, left 13 - 1 = 12 and up 12 - 7 = 5, back at the start.
        var visited = new List<int>();
        foreach (var arrow in new[] { Key.Right, Key.Down, Key.Left, Key.Up })
        {
            daily.Host.PressKey(arrow);
            visited.Add(Day());
        }

        // 15 March 2024: the days up to today can be chosen, a week to a row.
        Assert.Equal([6, 13, 12, 5], visited);
    }

    [Fact]
    public void in_a_level_tab_reaches_the_bar_and_each_popup_keeps_it_to_its_own()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        AssertRound(scene.Host, ["HintButton", "HomeButton", "SettingsButton"]);

        // With nothing open, Esc in a level brings up the question whether to leave, and a second
        // Esc closes it again.
        scene.Host.PressKey(Key.Escape);
        AssertRound(scene.Host, ["StayButton", "LeaveButton", Popups.CloseButtonName], Opened(scene.Host, "ExitPopup"));
        scene.Host.PressKey(Key.Escape);
        scene.Host.StepUntil(() => scene.Engine.Find("ExitPopup") == null, "the exit question closed");

        scene.Host.PressKey(Key.F1);
        AssertRound(scene.Host, [Popups.CloseButtonName], Opened(scene.Host, GameScene.HelpPopupName));
        scene.Host.PressKey(Key.Escape);
        scene.Host.StepUntil(() => scene.Engine.Find(GameScene.HelpPopupName) == null, "the key list closed");

        scene.Host.Tap(OfflineHome.Centre(scene.Engine.Find("SettingsButton")!));
        AssertRound(scene.Host, [Popups.CloseButtonName, SettingsPopup.SwitchName(StoredKeys.Sound)], Opened(scene.Host, SettingsPopup.Name));
    }

    [Fact]
    public void the_completed_and_the_time_out_panels_keep_tab_to_their_buttons()
    {
        using (var flow = new LevelFlowHost())
        {
            var game = flow.CompleteLevelWithNextReady();
            flow.Host.Step(10);
            AssertRound(flow.Host, ["NextButton", "ReturnHomeButton"], game.GameOverCanvas);
        }
        using (var scene = new PlayedLevel(level: 5, timeLimit: 2f))
        {
            // The level is given a short time limit so that it runs out by stepping alone, with
            // nothing tapped.
            scene.Host.StepUntil(() => scene.FailPanel.ActiveInHierarchy, "the time-out panel shows", 1200);
            scene.Host.Step(30);
            AssertRound(scene.Host, ["MoreTimeButton", "RetryButton", "ReturnHomeButton"], scene.FailPanel);
        }
    }

    [Fact]
    public void an_advert_keeps_tab_to_its_close_button_once_that_shows()
    {
        using var ads = new AdsHost(level: 12);
        var overlay = ads.ShowDueInterstitial();
        // The round is taken only once the close button is active, since until then the advert has
        // no such button for Tab to reach.
        ads.Flow.Host.StepUntil(() => overlay.CloseButton!.ActiveInHierarchy, "the advert's close button shows", 1200);

        AssertRound(ads.Flow.Host, ["CloseAdButton"], overlay.Object);
        // TabRound stops with the focus back on the button it began with, here the close button,
        // so Enter presses that one.
        ads.Flow.Host.PressKey(Key.Return);
        ads.Flow.Host.StepUntil(() => ads.Ads.Showing == null, "the advert closed by Enter on its close button");
    }
}
