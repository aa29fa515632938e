/*
 * Checks when the home screen greets a returning player, what the greeting says and what holds it
 * back. A popup or a crash notice in front delays it, and a greeting once dismissed does not
 * return in the same run. ReturningOnLeapDay makes a real earlier run in the same data folder; the
 * other tests set a session count instead. Dates reach the game only through AnswerDate, so a test
 * decides whether the challenge is known.
 */
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Services;
using Twofold.Game.Tests.Daily;

namespace Twofold.Game.Tests.Shell;

/// <summary>The welcome back: a returning player is greeted once per start with the streak and today's challenge.</summary>
public sealed class WelcomeBackTests
{
    static bool Greeting(DailyHost daily) => daily.Engine.Find(HomeScene.WelcomeBackName) != null;

    static TextWidget Words(DailyHost daily) =>
        daily.Engine.Find(HomeScene.WelcomeBackName)!.Transform.Find("Card")!.Find("Text")!.Object.GetComponent<TextWidget>()!;

    /// <summary>A first start on 28 February 2028 with one stage done; the next start is on the 29th.</summary>
    static DailyHost ReturningOnLeapDay(TempFolder folder)
    {
        // The first host is disposed of before the second opens the same folder, so the second is
        // a new start that reads what the first one stored.
        using (var first = new DailyHost(dataFolder: folder.Path))
        {
            first.AnswerDate("2028-02-28 18:00:00");
            first.Host.Step(300);
            // A first start gives no greeting, even with the date known and 300 steps to show it.
            Assert.False(Greeting(first));
            first.Daily.EnterDay(DailyObjectives.TodayFromHomePage);
            // Finishing one stage on the 28th is what makes the streak of one day that the next
            // start reports.
            first.Daily.NextLevel();
        }
        return new DailyHost(dataFolder: folder.Path);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("Escape")]
    [InlineData("Return")]
    public void a_returning_player_is_greeted_with_the_streak_and_todays_challenge_once_per_start(string dismiss)
    {
        using var folder = new TempFolder();
        using var daily = ReturningOnLeapDay(folder);
        daily.AnswerDate("2028-02-29 08:00:00");
        daily.StepUntil(() => Greeting(daily), "the welcome back");

        // The 29th follows the 28th directly in the leap year 2028, so the streak is unbroken.
        Assert.Equal("Your streak: 1 day in a row.\nToday's challenge is waiting: 3 stages.", Words(daily).Text);
        daily.Host.Step(30);
        // The theory's other two values are names of Key members, so they are parsed and pressed
        // as keys.
        if (dismiss == "button") daily.Tap(daily.Engine.Find(HomeScene.WelcomeBackName)!.Transform.Find("Card")!.Find("ContinueButton")!.Object);
        else daily.Host.PressKey(Enum.Parse<Key>(dismiss));
        daily.StepUntil(() => !Greeting(daily), "the welcome back dismissed");

        // The home screen again in the same run: no second greeting.
        daily.Engine.Scenes.LoadNow(GameScenes.Home);
        // The long run gives a second greeting ample time to appear before its absence is checked.
        daily.Host.Step(600);
        Assert.False(Greeting(daily));
        Assert.Equal(0, daily.Engine.ExceptionCount);
    }

    [Fact]
    public void the_greeting_waits_its_turn_behind_a_popup_open_at_start_and_brings_in_a_date_that_comes_late()
    {
        using var daily = new DailyHost(sessions: 4);
        daily.StepUntil(() => Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the home screen uncovered");
        daily.Host.TapNamed("SettingsButton");
        daily.StepUntil(() => daily.Engine.Find(SettingsPopup.Name) != null, "settings open");
        // The backend is down: the remote values take their defaults and no date comes.
        daily.Host.StepUntilReal(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values (their defaults)");
        // The remote values are in by now, so during these steps only the open settings popup
        // keeps the greeting back.
        daily.Host.Step(600);
        Assert.False(Greeting(daily));

        daily.Host.PressKey(Key.Escape);
        daily.StepUntil(() => Greeting(daily), "the welcome back after settings");
        // There is no earlier stage here, so the text has no streak line, and without a date it
        // cannot name a challenge.
        Assert.Equal("Today's challenge opens when you are online.", Words(daily).Text);

        // The date comes while the greeting is open: today's challenge takes its place.
        daily.AnswerDate("2028-02-29 08:00:00");
        // The open greeting changes its own words; it does not have to be dismissed and shown
        // again.
        daily.StepUntil(() => Words(daily).Text == "Today's challenge is waiting: 3 stages.", "today's challenge in the greeting");
    }

    [Fact]
    public void the_greeting_waits_until_the_crash_notice_has_been_clicked_away()
    {
        using var flow = new LevelFlowHost();
        // These values make a returning player, with the tutorial done and a second session, and
        // are stored before the home scene loads.
        flow.Store(StoredKeys.Tutorial, 1);
        flow.Store(StoredKeys.Level, 3);
        flow.Store(StoredKeys.SessionNumber, 2);
        var run = flow.Register();
        flow.Engine.Scenes.LoadNow(GameScenes.Home);
        // The notice is made before the home scene's first step, so it is in front before the
        // greeting can come up.
        var notice = FootNoticePanel.Crash(flow.Engine, run, Path.Combine(flow.DataFolder, "crash-20270104-013012.txt"));
        flow.StepUntil(() => notice.Fade.Alpha >= 1f, "the crash notice shown");
        flow.Host.StepUntilReal(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values (their defaults)");
        flow.Host.Step(600);
        Assert.Null(flow.Engine.Find(HomeScene.WelcomeBackName));

        // Once the notice is tapped away, the greeting follows in the same home scene without a
        // new load.
        flow.Host.Tap(OfflineHome.Centre(notice.Fade.Object));
        flow.StepUntil(() => flow.Engine.Find(HomeScene.WelcomeBackName) != null, "the welcome back after the crash notice");
        Assert.True(notice.IsDestroyed);
    }
}
