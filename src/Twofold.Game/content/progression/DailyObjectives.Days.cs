using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

// Day arithmetic: day indexes are days of the year, without the year, so a page of last year's
// December uses the indexes at the end of the progress.
public sealed partial class DailyObjectives
{
    /// <summary>The latest day index at or before today that is not completed (today's when every one is).</summary>
    public int GetLastAvailableDay()
    {
        Log.Info("LAST AVAILABLE DAY RAN");
        var today = TodayIndex;
        for (var index = today; index >= 0; index--)
        {
            if (DayAt(index) is not { IsCompleted: true }) return index;
        }
        return today;
    }

    /// <summary>
    /// The day index to select in a month (1 to 12) of a year when the calendar opens after a
    /// completed day: the latest open day before the month's last one, else the last day,
    /// never later than today in the current year.
    /// </summary>
    public int GetLastAvailableDayInMonth(int month, int year)
    {
        Log.Info("LAST AVAILABLE DAY IN MONTH RAN");
        var limit = year < Date.Year ? DaysInYear(year) : TodayIndex;
        var first = FirstIndexOfMonth(month, year);
        var last = first + DateTime.DaysInMonth(year, month) - 1;
        for (var index = last - 1; index >= first; index--)
        {
            if (index <= limit && DayAt(index) is not { IsCompleted: true }) return index;
        }
        return Math.Min(limit, last);
    }

    /// <summary>Month (1 to 12) and day of month of a day index: in this year, or last year when it lies after today.</summary>
    public int[] ConvertDOYtoDOM(int targetDay)
    {
        var year = targetDay > TodayIndex ? Date.Year - 1 : Date.Year;
        var day = new DateTime(year, 1, 1).AddDays(targetDay - 1);
        return [day.Month, day.Day];
    }

    /// <summary>The year a day index falls in, as the calendar shows it: last year when it lies after today.</summary>
    public int YearOfDay(int index) => index > TodayIndex ? Date.Year - 1 : Date.Year;

    /// <summary>The calendar year of a month as the calendar shows it: months after the current one are last year's.</summary>
    public int YearOfMonth(int month) => month > Date.Month ? Date.Year - 1 : Date.Year;

    /// <summary>Day index of the first day of a month in its own year.</summary>
    public static int FirstIndexOfMonth(int month, int year) => new DateTime(year, month, 1).DayOfYear;

    static int DaysInYear(int year) => DateTime.IsLeapYear(year) ? 366 : 365;
}
