/*
 * Checks when the daily challenges may be entered and what the player sees around them: the level
 * lock, the prompt after a level, the play label, the network popup and the welcome pager.
 * DailyHost supplies the real home scene; AnswerDate then delivers the date and waits for the
 * remote values, after which a test taps objects found by name and steps frames. Stored keys carry
 * the state that outlives a scene, such as the last prompt's time and whether the welcome was
 * shown. They have to be set before the step that reads them.
 */
using System.Globalization;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Daily;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other.
/// </summary>
[Collection("game")]
public sealed class AccessRulesTests
{
    /// <summary>
    /// Level 14 is the last locked level and 15 the first open one. The lock and the daily button
    /// exclude each other on the home page.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void the_daily_challenges_open_at_the_level_limit_and_below_it_the_home_page_shows_the_lock(int level, bool locked)
    {
        using var daily = new DailyHost(level);
        daily.AnswerDate();
        daily.Host.Step(5);

        var rules = Live.Of<DailyRestrictionControl>()!;
        Assert.Equal(locked, rules.RestrictDaily);
        Assert.Equal(locked, daily.Engine.Find("DailyLock") != null);
        Assert.Equal(!locked, daily.Engine.Find("DailyButton") != null);
        Assert.Equal(locked, daily.Engine.Find("LockBadge") != null);
        if (!locked)
        {
            // The badge shows the day AnswerDate gives by default, 15 March 2024.
            Assert.Equal("MAR 15", daily.Engine.Find("DateBadge")!.GetComponentInChildren<TextWidget>()!.Text);
            return;
        }
        Assert.Equal("Unlock at level 15", rules.LockText!.Text);

        // Tapping the lock shakes it and starts nothing; the Daily tab shakes its own lock and stays on the menu.
        daily.Tap(daily.Engine.Find("DailyLock")!);
        Assert.Equal("Shake", rules.Lockmain!.CurrentStateName);
        daily.Tap(daily.Engine.Find("DailyTab")!);
        daily.Host.Step(10);
        Assert.Equal("Shake", rules.LockCalendar!.CurrentStateName);
        Assert.Null(daily.Engine.Find("DailyPanel"));
        Assert.False(daily.Daily.IsDailyObjective);
        Assert.Equal(GameScenes.Home, daily.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void the_remote_switch_off_opens_the_daily_challenges_at_any_level()
    {
        using var daily = new DailyHost(level: 3);
        daily.AnswerDate();
        // Level 3 would be locked. After the switch is changed, IsDailyRestricted is called by
        // hand to work the rule out again, and the frames after it let the page follow.
        daily.Daily.DailyRestrictedByLevel = false;
        Live.Of<DailyRestrictionControl>()!.IsDailyRestricted();
        daily.Host.Step(5);

        Assert.False(Live.Of<DailyRestrictionControl>()!.RestrictDaily);
        Assert.NotNull(daily.Engine.Find("DailyButton"));
    }

    /// <summary>
    /// At 23 hours the prompt stays away and at 24 it is back. The stored text drops fractions of a
    /// second, which can only make the time slightly older, so the 24-hour row does not fall short
    /// of a full day.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(24, true)]
    public void the_daily_prompt_on_a_completed_level_comes_back_only_a_whole_day_after_the_last_one(int hoursAgo, bool shown)
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.Engine.Store.Set(StoredKeys.LastPopupShowDate, DateTime.Now.AddHours(-hoursAgo).ToString(CultureInfo.CurrentCulture));
        daily.Engine.Scenes.LoadNow(GameScenes.Game);
        // The level starts under a white screen; the pattern also fails while that object or its
        // canvas does not exist yet, so the wait covers loading and fading.
        daily.StepUntil(() => Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the level on screen");

        Live.Of<GameManager>()!.CallDailyPopup();

        Assert.Equal(shown, daily.Engine.Find("TryDailyPopup") != null);
    }

    [Fact]
    public void the_first_daily_prompt_reads_try_now_later_ones_play_now_and_try_now_opens_the_calendar_at_home()
    {
        using var daily = new DailyHost();
        daily.AnswerDate();
        daily.Engine.Scenes.LoadNow(GameScenes.Game);
        daily.StepUntil(() => Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the level on screen");
        // The prompt is inactive until it is called, so a search of active objects alone could
        // miss it.
        var prompt = daily.Engine.FindObjectOfType<TryDaily>(includeInactive: true)!;

        prompt.CallPopup();
        Assert.Equal("Try Now", prompt.TextTryNow!.Text);
        daily.Tap(daily.Engine.Find("LaterButton")!);
        // Closing takes frames, and the prompt must be gone before it is called again for its
        // second wording.
        daily.StepUntil(() => daily.Engine.Find("TryDailyPopup") == null, "the prompt closed by Later");
        prompt.CallPopup();
        Assert.Equal("Play Now", prompt.TextTryNow.Text);

        daily.Tap(daily.Engine.Find("TryNowButton")!);
        daily.StepUntil(() => daily.Engine.Find("DailyPanel") != null, "the calendar at home");
        Assert.Equal(GameScenes.Home, daily.Engine.Scenes.ActiveIndex);
        // The request to open the calendar is used up by opening it, so it does not remain set for
        // a later visit home.
        Assert.False(daily.Daily.OpenCalendarAnimation);
    }

    [Fact]
    public void the_calendar_play_label_follows_today_not_the_selected_day()
    {
        using var daily = new DailyHost();
        // Day indexes count from 1 January as 1: 31 + 29 + 15 = 75 is 15 March in the leap year
        // 2024. One stage is done, which makes the label read Continue.
        daily.SaveProgress(days => days[75] = new Day(false, 2, 1));
        daily.AnswerDate();
        daily.OpenDailyTab();
        var label = daily.Engine.FindObjectOfType<PlayDailyButtonText>()!;
        Assert.Equal("Continue", label.Text!.Text);

        var calendar = daily.Engine.FindObjectOfType<CalendarScript>()!;
        // Cell 2 of the current month is 3 March, index 31 + 29 + 3 = 63, a day with no progress.
        // The label must keep its text although the selection moves and the page is updated.
        daily.Tap(calendar.DayList[0][2].Object);
        calendar.UpdateCalendar(0);
        Assert.Equal(63, daily.Daily.SelectedDayNum);
        Assert.Equal("Continue", label.Text.Text);
    }

    [Fact]
    public void without_a_calendar_the_daily_tab_shows_the_network_popup_alone_and_keeps_the_welcome_for_later()
    {
        using var daily = new DailyHost();
        daily.Engine.Store.Set(StoredKeys.DailyCommercialShowed, 0);
        // The host wrote the list when it was built, so it is removed here before the date is
        // answered. Progress can then never arrive, hence waitForProgress: false and the wait for
        // the log line instead.
        File.Delete(Path.Combine(daily.BucketFolder, DailyObjectives.DailyListKey));
        daily.AnswerDate(waitForProgress: false);
        daily.StepUntil(() => daily.Host.Infos.Contains("Couldn't get daily levels list."), "the daily list found missing");

        daily.OpenDailyTab();

        Assert.NotNull(daily.Engine.Find("NetworkPopup"));
        Assert.Null(daily.Engine.Find("WelcomePopup"));
        Assert.Null(daily.Engine.Find("WelcomeBackdrop"));
        // The welcome counts as shown only when it really appeared, so the flag must still be 0
        // after the network popup.
        Assert.Equal(0, daily.Engine.Store.Get(StoredKeys.DailyCommercialShowed));
    }

    [Fact]
    public void the_welcome_pager_shows_once_and_continue_walks_its_three_pages_then_closes_it()
    {
        using var daily = new DailyHost();
        // DailyHost marks the welcome as shown, so the test has to clear the mark before the tab
        // is opened.
        daily.Engine.Store.Set(StoredKeys.DailyCommercialShowed, 0);
        daily.AnswerDate();
        daily.OpenDailyTab();
        var pager = daily.Engine.FindObjectOfType<WelcomeDailyManager>()!;
        Assert.Equal(1, daily.Engine.Store.Get(StoredKeys.DailyCommercialShowed));

        var texts = new List<string>();
        // The text is read before each tap, and 40 frames let the page change finish. Two taps
        // move to pages two and three and the third closes the pager, so three different texts
        // prove that no page was skipped.
        for (var i = 0; i < 3; i++)
        {
            texts.Add(pager.Description!.Text);
            daily.Tap(daily.Engine.Find("ContinueButton")!);
            daily.Host.Step(40);
        }

        Assert.Equal(3, texts.Distinct().Count());
        Assert.Null(daily.Engine.Find("WelcomePopup"));
        Assert.Null(daily.Engine.Find("WelcomeBackdrop"));
    }
}
