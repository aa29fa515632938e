/*
 * Checks how a day index is turned into a calendar date and which day of a month gets selected. An
 * index is a day of the year counted from 1; one later than today belongs to last year, so that
 * year's length decides the result. From 1 March on, a leap year shifts a date's index up by one.
 */
namespace Twofold.Game.Tests.Daily;

public sealed class DayArithmeticTests
{
    /// <summary>
    /// Index 350 on 10 January lies ahead of today and so falls in last year: December starts at
    /// 335 in 2023, giving the 16th, but at 336 in 2024, giving the 15th.
    /// </summary>
    [Theory]
    [InlineData("2024-03-15 10:00:00", 60, 2, 29)]
    [InlineData("2023-03-15 10:00:00", 60, 3, 1)]
    [InlineData("2024-01-10 10:00:00", 350, 12, 16)]
    [InlineData("2025-01-10 10:00:00", 350, 12, 15)]
    [InlineData("2025-01-10 10:00:00", 366, 12, 31)]
    [InlineData("2024-12-31 10:00:00", 366, 12, 31)]
    public void a_day_index_turns_into_its_month_and_day_in_this_year_or_last(string today, int index, int month, int dayOfMonth)
    {
        using var daily = new DailyHost();
        daily.AnswerDate(today);

        Assert.Equal([month, dayOfMonth], daily.Daily.ConvertDOYtoDOM(index));
    }

    [Theory]
    // March 2024 (indexes 61 to 91), today 15 March = 75: the month is open up to today.
    [InlineData(new int[0], 3, 2024, 75)]
    [InlineData(new[] { 75, 74 }, 3, 2024, 73)]
    // January 2024 (1 to 31): the latest open day before the last one, else the last day.
    [InlineData(new[] { 30, 29 }, 1, 2024, 28)]
    [InlineData(new int[0], 1, 2024, 30)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30 }, 1, 2024, 31)]
    // December of last year (a common year: 335 to 365).
    [InlineData(new[] { 364 }, 12, 2023, 363)]
    [InlineData(new[] { 335, 336, 337, 338, 339, 340, 341, 342, 343, 344, 345, 346, 347, 348, 349, 350, 351, 352, 353, 354, 355, 356, 357, 358, 359, 360, 361, 362, 363, 364 }, 12, 2023, 365)]
    public void the_day_to_select_in_a_month_is_its_latest_open_day_before_the_last_one(int[] completed, int month, int year, int expected)
    {
        using var daily = new DailyHost();
        daily.AnswerDate("2024-03-15 10:00:00");
        daily.Complete(completed);

        Assert.Equal(expected, daily.Daily.GetLastAvailableDayInMonth(month, year));
    }

    [Fact]
    public void last_years_leap_december_ends_at_index_366()
    {
        using var daily = new DailyHost();
        daily.AnswerDate("2025-01-10 10:00:00");
        // Completes 336 to 365, which leaves 366, the last day of December 2024, as the only open
        // one.
        daily.Complete(Enumerable.Range(336, 30).ToArray());

        Assert.Equal(366, daily.Daily.GetLastAvailableDayInMonth(12, 2024));
    }
}
