/*
 * Checks the calendar's pages, day cells, selection, arrows, swipes and trophy strip against fixed
 * backend dates. ReadyCalendar answers the date and waits for the first page, and saved progress
 * has to be written before that call. Page 0 is the current month and higher pages go back in
 * time, while the cells of a page run forward from day 1 at index 0. In the leap year 2024 a March
 * day has the year index 60 + day, which links the saved progress to the cells.
 */
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Daily;

public sealed class CalendarTests
{
    /// <summary>
    /// The optional action runs after the date is answered and before the wait for the first page,
    /// so it can change what the calendar is built from.
    /// </summary>
    static CalendarScript ReadyCalendar(DailyHost daily, string date, Action? beforeBuild = null)
    {
        daily.AnswerDate(date);
        beforeBuild?.Invoke();
        var calendar = daily.Engine.FindObjectOfType<CalendarScript>()!;
        daily.StepUntil(() => calendar.IsCalendarReady, "the calendar's first page");
        return calendar;
    }

    /// <summary>
    /// March 2024 less eleven months is April 2023, which makes twelve pages. December 2021 reaches
    /// the October 2021 limit after three pages and February 2022 after five.
    /// </summary>
    [Theory]
    [InlineData("2024-03-15 10:00:00", 12, "March 2024", "April 2023")]
    [InlineData("2021-12-05 10:00:00", 3, "December 2021", "October 2021")]
    [InlineData("2022-02-01 10:00:00", 5, "February 2022", "October 2021")]
    public void the_calendar_has_a_page_per_month_back_at_most_eleven_months_never_before_october_2021(string date, int pages, string first, string oldest)
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, date);

        Assert.Equal(pages, calendar.Calendars.Length);
        Assert.Equal(pages, calendar.DayList.Count);
        Assert.Equal(first, calendar.MonthText!.Text);
        calendar.UpdateCalendar(pages - 1);
        Assert.Equal(oldest, calendar.MonthText.Text);
        // Moving to the oldest page must hide the one shown before it, leaving a single active
        // page.
        Assert.Single(calendar.Calendars, c => c.Object.ActiveSelf);
    }

    [Theory]
    // Page k of 15 March 2024: September 2023 begins on a Friday, October 2023 on a Sunday, April 2023 on a Saturday.
    [InlineData(6, "September 2023", 5)]
    [InlineData(5, "October 2023", 0)]
    [InlineData(11, "April 2023", 6)]
    [InlineData(0, "March 2024", 5)]
    public void a_page_starts_with_a_blank_cell_for_each_weekday_before_its_first_day(int page, string month, int blanks)
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");
        calendar.UpdateCalendar(page);

        Assert.Equal(month, calendar.MonthText!.Text);
        // Inactive cells are left out, so only what the player can see is counted.
        var cells = calendar.Calendars[page].Grid!.Transform.Children.Where(c => c.Object.ActiveSelf).ToList();
        // A blank is a cell without a DayButton, and counting stops at the first real day. For
        // March 2024 that is 5 blanks, and with 31 days the page has 36 cells.
        Assert.Equal(blanks, cells.TakeWhile(c => c.Object.GetComponent<DayButton>() == null).Count());
        Assert.Equal(blanks + calendar.DaysInMonths[page], cells.Count);
    }

    [Fact]
    public void the_current_page_greys_the_days_after_today_and_selects_today()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");

        var days = calendar.DayList[0];
        Assert.Equal(31, days.Count);
        // Skip(15) leaves 16 to 31 March, the days still to come. Today itself belongs to the
        // playable group checked next.
        Assert.All(days.Skip(15), d => Assert.Equal((false, DayButton.InactiveText), (d.Object.GetComponent<Button>()!.Interactable, d.Text!.Color)));
        Assert.All(days.Take(15), d => Assert.True(d.Object.GetComponent<Button>()!.Interactable));
        Assert.Equal([15], days.Where(d => d.IsSelected).Select(d => d.DayNum));
        // 15 March is 31 + 29 + 15 = 75, and the cell at index 14 carries the same number.
        Assert.Equal(75, daily.Daily.SelectedDayNum);
        Assert.Equal(75, days[14].DayNumInYear);
    }

    [Fact]
    public void completed_and_partly_played_days_show_their_star_ring_and_count()
    {
        using var daily = new DailyHost();
        daily.SaveProgress(days =>
        {
            // Indexes 61, 62, 63 and 70 are 1, 2, 3 and 10 March, four completed days, hence 4/31.
            // Index 72 is 12 March, begun but not completed, so it gets a ring and no star.
            foreach (var index in new[] { 61, 62, 63, 70 }) days[index] = new Day(true, 2, 2);
            days[72] = new Day(false, 2, 1);
        });
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");

        var march = calendar.DayList[0];
        Assert.Equal([1, 2, 3, 10], march.Where(d => d.Star!.ActiveSelf).Select(d => d.DayNum));
        Assert.Equal("<sprite index=0>4/31", calendar.CompletenessText!.Text);
        var partly = march[11];
        Assert.True(partly.Completion!.ActiveSelf);
        // One of the three stages is done, so a third of the ring is filled, compared to four
        // decimals because it is a float.
        Assert.Equal(1f / 3f, partly.CompletionCircle!.FillAmount, 4);

        // The calendar is built while its tab is closed; the tab must be open before a cell can be
        // tapped.
        daily.OpenDailyTab();
        daily.Tap(partly.Object);

        // A day with a progress ring has its own selection mark in place of the plain one, and
        // selecting it takes the selection from today.
        Assert.True(partly.SelectedOnCompletion!.ActiveSelf);
        Assert.False(partly.Selected!.ActiveSelf);
        Assert.False(march[14].IsSelected);
        Assert.Equal(72, daily.Daily.SelectedDayNum);
    }

    [Fact]
    public void the_home_page_daily_button_on_a_completed_today_opens_the_calendar_on_the_latest_open_day()
    {
        using var daily = new DailyHost();
        daily.SaveProgress(days =>
        {
            // Today (75) and yesterday (74) are completed, so the latest open day is index 73, 13
            // March, at cell index 12.
            days[75] = new Day(true, 2, 2);
            days[74] = new Day(true, 2, 2);
        });
        daily.AnswerDate();
        daily.StepUntil(() => daily.Engine.FindObjectOfType<CalendarScript>() is { IsCalendarReady: true }, "the calendar");
        daily.Host.Step(5);

        daily.Tap(daily.Engine.Find("DailyButton")!);
        daily.Host.Step(40);

        Assert.Equal(GameScenes.Home, daily.Engine.Scenes.ActiveIndex);
        Assert.NotNull(daily.Engine.Find("DailyPanel"));
        Assert.Equal(73, daily.Daily.CompletedDay);
        Assert.Equal(73, daily.Daily.SelectedDayNum);
        Assert.True(daily.Engine.FindObjectOfType<CalendarScript>()!.DayList[0][12].IsSelected);
    }

    [Fact]
    public void the_arrows_show_where_pages_lie_and_a_short_swipe_slides_back_without_changing_the_month()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");
        daily.OpenDailyTab();
        var slider = calendar.SlideScr!;
        (bool Left, bool Right) Arrows() => (slider.LeftArrow!.ActiveSelf, slider.RightArrow!.ActiveSelf);

        // Older months lie to the left: the newest page has only a left arrow, the oldest only a
        // right one, and a page between them has both.
        Assert.Equal((true, false), Arrows());
        slider.GoToSpecificPage(3);
        Assert.Equal((true, true), Arrows());
        slider.GoToSpecificPage(11);
        Assert.Equal((false, true), Arrows());
        Assert.Equal("April 2023", calendar.MonthText!.Text);
        daily.Host.Step(40);

        var width = daily.Engine.Window.Width;
        // A drag over 15% of the width is too short to turn the page. The later one over 50% goes
        // one page newer, from 11 to 10, which is May 2023.
        daily.Host.Drag(new(width * 0.6f, 600), new(width * 0.45f, 600));
        daily.Host.Step(40);
        Assert.Equal(11, slider.CurrentPage);
        // The trophy strip moves with the pages, so after either swipe it must rest exactly where
        // the panel does.
        Assert.Equal(slider.PanelLocation, slider.TrophyStrip!.LocalPosition);

        daily.Host.Drag(new(width * 0.7f, 600), new(width * 0.2f, 600));
        daily.Host.Step(40);
        Assert.Equal("May 2023", calendar.MonthText.Text);
        Assert.Equal(slider.PanelLocation, slider.TrophyStrip.LocalPosition);
    }

    [Fact]
    public void the_trophy_strip_holds_a_cup_per_page_from_this_month_back()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");
        var strip = calendar.TrophyManager!;
        daily.Host.Step(5);

        Assert.Equal(12, strip.Trophies.Length);
        // No month is completed, so the cups show their passive sprites. The sprite's place in
        // that array plus one is the month number; a sprite not found there would give 0 and fail
        // the comparison.
        var months = strip.Trophies.Select(t => Array.IndexOf(strip.TrophySpritesPassive, TrophyManager.CupImage(t)!.Sprite) + 1);
        Assert.Equal([3, 2, 1, 12, 11, 10, 9, 8, 7, 6, 5, 4], months);
        var xs = strip.Trophies.Select(t => t.Transform.LocalPosition.X).ToList();
        // The current month's cup is furthest right and older cups follow to the left, in the same
        // direction as the pages.
        Assert.Equal(xs.OrderByDescending(x => x), xs);
    }
}
