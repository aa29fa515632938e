namespace Twofold.Game.Daily;

// Which day to offer after returning home.
public sealed partial class CalendarScript
{
    /// <summary>
    /// Selects the day to offer after returning home (the latest open day, or after a first
    /// completion a day in that month) and, when <paramref name="goPage"/>, slides to its page.
    /// </summary>
    public void showDate(bool goPage)
    {
        var daily = dailyObjectives;
        if (daily == null || daily.dailyList.Count == 0 || dayList.Count == 0) return;
        var year = daily.completedDay > daily.TodayIndex ? date.Year - 1 : date.Year;
        var best = daily.getLastAvailableDay();
        if (daily.showCompletedDay) best = daily.getLastAvailableDayInMonth(daily.convertDOYtoDOM(daily.completedDay)[0], year);
        daily.showCompletedDay = false;
        var day = new DateTime(year, 1, 1).AddDays(best < 2 ? 0 : best - 1);
        var page = PageOfMonth(day.Month);
        var button = ButtonOf(day.Month, day.Day);
        if (button == null)
        {
            dayList[0][Math.Min(date.Day, dayList[0].Count) - 1].selectThis();
            return;
        }
        button.selectThis();
        if (goPage) slideScr?.goToSpecificPage(page);
    }
}
