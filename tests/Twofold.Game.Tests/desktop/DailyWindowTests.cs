/*
 * Drives the daily challenge in a real window, from the home page through the calendar and the
 * stages to the month's award, and checks it by object state and by pixel counts in screenshots.
 * Each test opens its own DailyWindow and answers its date first, then alternates input with Step
 * or StepUntil, so that slides, popups and scene changes get on before the next check. Seeded
 * progress is an array indexed by day of the year, with 1 January as 1. The two tests of
 * February's end share one prepared window and differ in whether buttons are clicked or Enter is
 * pressed.
 */
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Daily;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class DailyWindowTests
{
    /// <summary>
    /// Looked up afresh at each call, so it follows the scene loaded at that moment; without a
    /// calendar the result is null and the caller fails on it.
    /// </summary>
    static CalendarScript Calendar(DailyWindow window) => window.Engine.FindObjectOfType<CalendarScript>()!;

    /// <summary>15 March 2024, every day of February 2024 played but the 29th, which the calendar has chosen.</summary>
    static DailyWindow FebruaryButItsLastDay()
    {
        var window = new DailyWindow(progress: days =>
        {
            // January takes 1 to 31, so 32 is 1 February and 59 is 28 February; day 60, the 29th
            // of the leap year, stays open.
            for (var i = 32; i < 60; i++) days[i] = new Day(true, 2, 2);
        });
        window.AnswerDate();
        window.Click("DailyTab");
        window.Step(20);
        window.Click("LeftArrow");
        window.Step(40);
        // DayList[0] is the current month and [1] the one before; days count from 0, so [28] is
        // the 29th.
        window.Click(Calendar(window).DayList[1][28].Object);
        return window;
    }

    [WindowFact]
    public void the_calendar_pages_back_a_month_and_a_partly_played_day_shows_its_ring_when_chosen()
    {
        using var window = new DailyWindow(progress: days =>
        {
            // February ends at 60, so 61 to 70 fall on 1 to 10 March, while 40 to 42 are 9 to 11
            // February.
            foreach (var i in new[] { 61, 62, 64, 65, 66, 70, 40, 41, 42 }) days[i] = new Day(true, 2, 2);
            days[72] = new Day(false, 2, 1);
        });
        window.AnswerDate();
        window.Click("DailyTab");
        window.Step(40);
        var current = window.Shot("calendar-current");
        var march = Calendar(window).DayList[0];
        // The date is 15 March, so index 20, the 21st, is still to come and must be drawn in the
        // inactive colour.
        var grey = march[20].Object.GetComponent<UiRect>()!.WindowRect;
        Assert.True(current.Count(grey, DayButton.InactiveText, 12) > 20, "day 21 is not greyed");

        window.Click(march[11].Object);
        window.Step(10);
        window.Shot("calendar-partly-played");
        Assert.True(march[11].SelectedOnCompletion!.ActiveSelf);
        // The 60 days to the end of February plus 12 give 72, the day seeded above as not
        // completed.
        Assert.Equal(72, window.Daily.SelectedDayNum);

        window.Click("LeftArrow");
        window.Step(40);
        window.Shot("calendar-older");
        Assert.Equal("February 2024", Calendar(window).MonthText!.Text);
        Assert.Equal(1, Calendar(window).SlideScr!.CurrentPage);

        // Dragging to the right, from x 120 to 460, pages to the older month as the left arrow
        // does.
        window.Swipe(new(120, 600), new(460, 600));
        window.Step(40);
        Assert.Equal("January 2024", Calendar(window).MonthText!.Text);
        window.Click("AwardsButton");
        window.Step(40);
        window.Shot("awards-page");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    [WindowFact]
    public void a_whole_day_of_three_stages_is_played_from_the_home_page_to_the_star_on_the_calendar()
    {
        using var window = new DailyWindow();
        window.AnswerDate();
        window.Click("DailyButton");

        for (var stage = 1; stage <= DailyWindow.Stages.Length; stage++)
        {
            window.PlayStage();
            var panel = window.Engine.Find("DailyCompletedPanel")!;
            Assert.Equal("Stage " + stage + "\nCompleted!", panel.GetComponent<StarFillAnimation>()!.Text!.Text);
            if (stage == 2) window.Shot("daily-stage-2-completed");
            // Beside the home button while the day goes on; alone in the middle once it is finished.
            var next = window.Engine.Find("NextStageButton")!.GetComponent<UiRect>()!.WindowRect;
            var card = window.Engine.Find("NextStageButton")!.Transform.Parent!.Object.GetComponent<UiRect>()!.WindowRect;
            // Distance between the two centres, positive when the button sits right of the middle:
            // a button at 300, 100 wide, in a card at 0, 540 wide, gives 350 - 270 = 80.
            var offset = next.X + next.Width / 2 - (card.X + card.Width / 2);
            if (stage < DailyWindow.Stages.Length) Assert.True(offset > 10f, $"stage {stage}: the next button {offset} px from the middle");
            else Assert.InRange(offset, -1f, 1f);
            window.Click("NextStageButton");
        }

        // The pattern is also false while no StarAnimation exists, so the wait covers the return
        // to the calendar as well as the flight.
        window.StepUntil(() => window.Engine.FindObjectOfType<StarAnimation>() is { IsMoveStar: false, TimeCounter: > 0.8f }, "the star's flight");
        window.Step(30);
        var shot = window.Shot("calendar-star-after-day");
        var today = Calendar(window).DayList[0][14];
        Assert.True(today.Star!.ActiveSelf);
        // The same day under two indexes: 14 within March, and 31 + 29 + 15 = 75 within the year.
        Assert.True(window.Daily.Days[75].IsCompleted);
        Assert.True(shot.Count(today.Object.GetComponent<UiRect>()!.WindowRect, DailySprites.Gold, 30) > 200, "no star on 15 March");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    [WindowFact]
    public void completing_the_last_open_day_of_february_opens_its_award_and_collecting_it_turns_the_cup_gold()
    {
        using var window = FebruaryButItsLastDay();
        window.Click("PlayDailyButton");
        for (var stage = 1; stage <= DailyWindow.Stages.Length; stage++)
        {
            window.PlayStage();
            window.Click("NextStageButton");
        }

        window.StepUntil(() => window.Engine.FindObjectOfType<AwardEffect>(includeInactive: true) is { Object.ActiveSelf: true }, "the award popup");
        window.Step(150);
        window.Shot("award-popup");
        var award = window.Engine.FindObjectOfType<AwardEffect>()!;
        Assert.Equal("You completed every day of February", award.MonthText!.Text);
        // The calendar behind is blurred, not merely dimmed, while the award is up, and clear again after.
        Assert.True(award.Blur!.Image is { Enabled: true, Sprite: not null });
        window.Click("CollectButton");
        window.Step(30);
        Assert.False(award.Blur.Image.Enabled);
        window.Shot("calendar-after-collect");
        var trophies = Calendar(window).TrophyManager!;
        // The award was February's, so Trophies[1] is that month's cup; Same compares references,
        // so it must hold the very sprite object at TrophySprites[1].
        Assert.Same(trophies.TrophySprites[1], TrophyManager.CupImage(trophies.Trophies[1])!.Sprite);
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    // The same month's end, with the keys a desktop player reaches for: Enter plays the chosen
    // day, goes on to each next stage and collects the award, through the real keyboard.
    [WindowFact]
    public void enter_plays_the_chosen_day_goes_on_to_each_stage_and_collects_the_month_s_award()
    {
        using var window = FebruaryButItsLastDay();
        using var keys = FakeKeyboard.Open();
        // Two steps follow the press and two the release, so the window runs on with the key down
        // before it comes up.
        void Enter() => keys.Tap(FakeKeyboard.Return, () => window.Step(2));

        Enter();
        window.StepUntil(() => window.Engine.Scenes.ActiveIndex == GameScenes.Game, "the day's first stage opened by Enter");
        for (var stage = 1; stage <= DailyWindow.Stages.Length; stage++)
        {
            window.PlayStage();
            Enter();
            window.StepUntil(() => window.Engine.Find("NextStageButton") == null, $"stage {stage}'s panel left by Enter");
        }
        window.StepUntil(() => window.Engine.FindObjectOfType<AwardEffect>(includeInactive: true) is { Object.ActiveSelf: true }, "the award popup");
        window.Step(150);

        Enter();
        // Collecting deactivates the popup; a search of active objects alone would then give null
        // and never match, hence includeInactive.
        window.StepUntil(() => window.Engine.FindObjectOfType<AwardEffect>(includeInactive: true) is { Object.ActiveSelf: false }, "the award collected by Enter");
        var trophies = Calendar(window).TrophyManager!;
        Assert.Same(trophies.TrophySprites[1], TrophyManager.CupImage(trophies.Trophies[1])!.Sprite);
        Assert.Equal(GameScenes.Home, window.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    [WindowFact]
    public void below_the_level_limit_the_home_page_shows_the_lock()
    {
        // One below the limit named in the lock's text, the highest level that must still be
        // locked.
        using var window = new DailyWindow(level: 14);
        window.AnswerDate();
        window.Step(10);
        window.Shot("home-locked");
        Assert.Equal("Unlock at level 15", window.Engine.Find("DailyLock")!.GetComponentInChildren<TextWidget>()!.Text);
        Assert.Null(window.Engine.Find("DailyButton"));
    }
}
