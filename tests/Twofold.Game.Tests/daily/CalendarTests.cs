using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Daily;

public sealed class CalendarTests
{
    static CalendarScript ReadyCalendar(DailyHost daily, string date, Action? beforeBuild = null)
    {
        daily.AnswerDate(date);
        beforeBuild?.Invoke();
        var calendar = daily.Engine.FindObjectOfType<CalendarScript>()!;
        daily.StepUntil(() => calendar.isCalendarReady, "the calendar's first page");
        return calendar;
    }

    [Theory]
    [InlineData("2024-03-15 10:00:00", 12, "March 2024", "April 2023")]
    [InlineData("2021-12-05 10:00:00", 3, "December 2021", "October 2021")]
    [InlineData("2022-02-01 10:00:00", 5, "February 2022", "October 2021")]
    public void the_calendar_has_a_page_per_month_back_at_most_eleven_months_never_before_october_2021(string date, int pages, string first, string oldest)
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, date);

        Assert.Equal(pages, calendar.calendars.Length);
        Assert.Equal(pages, calendar.dayList.Count);
        Assert.Equal(first, calendar.monthText!.Text);
        calendar.updateCalendar(pages - 1);
        Assert.Equal(oldest, calendar.monthText.Text);
        Assert.Single(calendar.calendars, c => c.Object.ActiveSelf);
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
        calendar.updateCalendar(page);

        Assert.Equal(month, calendar.monthText!.Text);
        var cells = calendar.calendars[page].Grid!.Transform.Children.Where(c => c.Object.ActiveSelf).ToList();
        Assert.Equal(blanks, cells.TakeWhile(c => c.Object.GetComponent<DayButton>() == null).Count());
        Assert.Equal(blanks + calendar.daysInMonths[page], cells.Count);
    }

    [Fact]
    public void the_current_page_greys_the_days_after_today_and_selects_today()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");

        var days = calendar.dayList[0];
        Assert.Equal(31, days.Count);
        Assert.All(days.Skip(15), d => Assert.Equal((false, DayButton.InactiveText), (d.Object.GetComponent<Button>()!.Interactable, d.text!.Color)));
        Assert.All(days.Take(15), d => Assert.True(d.Object.GetComponent<Button>()!.Interactable));
        Assert.Equal([15], days.Where(d => d.IsSelected).Select(d => d.dayNum));
        Assert.Equal(75, daily.Daily.selectedDayNum);
        Assert.Equal(75, days[14].dayNumInYear);
    }

    [Fact]
    public void completed_and_partly_played_days_show_their_star_ring_and_count()
    {
        using var daily = new DailyHost();
        daily.SaveProgress(days =>
        {
            foreach (var index in new[] { 61, 62, 63, 70 }) days[index] = new Day(true, 2, 2);
            days[72] = new Day(false, 2, 1);
        });
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");

        var march = calendar.dayList[0];
        Assert.Equal([1, 2, 3, 10], march.Where(d => d.star!.ActiveSelf).Select(d => d.dayNum));
        Assert.Equal("<sprite index=0>4/31", calendar.completenessText!.Text);
        var partly = march[11];
        Assert.True(partly.completion!.ActiveSelf);
        Assert.Equal(1f / 3f, partly.completionCircle!.FillAmount, 4);

        daily.OpenDailyTab();
        daily.Tap(partly.Object);

        Assert.True(partly.selectedOnCompletion!.ActiveSelf);
        Assert.False(partly.selected!.ActiveSelf);
        Assert.False(march[14].IsSelected);
        Assert.Equal(72, daily.Daily.selectedDayNum);
    }

    [Fact]
    public void the_home_page_daily_button_on_a_completed_today_opens_the_calendar_on_the_latest_open_day()
    {
        using var daily = new DailyHost();
        daily.SaveProgress(days =>
        {
            days[75] = new Day(true, 2, 2);
            days[74] = new Day(true, 2, 2);
        });
        daily.AnswerDate();
        daily.StepUntil(() => daily.Engine.FindObjectOfType<CalendarScript>() is { isCalendarReady: true }, "the calendar");
        daily.Host.Step(5);

        daily.Tap(daily.Engine.Find("DailyButton")!);
        daily.Host.Step(40);

        Assert.Equal(GameScenes.Home, daily.Engine.Scenes.ActiveIndex);
        Assert.NotNull(daily.Engine.Find("DailyPanel"));
        Assert.Equal(73, daily.Daily.completedDay);
        Assert.Equal(73, daily.Daily.selectedDayNum);
        Assert.True(daily.Engine.FindObjectOfType<CalendarScript>()!.dayList[0][12].IsSelected);
    }

    [Fact]
    public void the_arrows_show_where_pages_lie_and_a_short_swipe_slides_back_without_changing_the_month()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");
        daily.OpenDailyTab();
        var slider = calendar.slideScr!;
        (bool Left, bool Right) Arrows() => (slider.leftArrow!.ActiveSelf, slider.rightArrow!.ActiveSelf);

        Assert.Equal((true, false), Arrows());
        slider.goToSpecificPage(3);
        Assert.Equal((true, true), Arrows());
        slider.goToSpecificPage(11);
        Assert.Equal((false, true), Arrows());
        Assert.Equal("April 2023", calendar.monthText!.Text);
        daily.Host.Step(40);

        var width = daily.Engine.Window.Width;
        daily.Host.Drag(new(width * 0.6f, 600), new(width * 0.45f, 600));
        daily.Host.Step(40);
        Assert.Equal(11, slider.currentPage);
        Assert.Equal(slider.panelLocation, slider.strip!.LocalPosition);

        daily.Host.Drag(new(width * 0.7f, 600), new(width * 0.2f, 600));
        daily.Host.Step(40);
        Assert.Equal("May 2023", calendar.monthText.Text);
        Assert.Equal(slider.panelLocation, slider.strip.LocalPosition);
    }

    [Fact]
    public void the_trophy_strip_holds_a_cup_per_page_from_this_month_back()
    {
        using var daily = new DailyHost();
        var calendar = ReadyCalendar(daily, "2024-03-15 10:00:00");
        var strip = calendar.trophyManager!;
        daily.Host.Step(5);

        Assert.Equal(12, strip.trophies.Length);
        var months = strip.trophies.Select(t => Array.IndexOf(strip.trophySpritesPassive, TrophyManager.CupImage(t)!.Sprite) + 1);
        Assert.Equal([3, 2, 1, 12, 11, 10, 9, 8, 7, 6, 5, 4], months);
        var xs = strip.trophies.Select(t => t.Transform.LocalPosition.X).ToList();
        Assert.Equal(xs.OrderByDescending(x => x), xs);
    }
}
