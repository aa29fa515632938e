namespace Twofold.Game.Daily;

// Which day to offer after returning home.
public sealed partial class CalendarScript
{
    /// <summary>
    /// Selects the day to offer after returning home (the latest open day, or after a first
    /// completion a day in that month) and, when <paramref name="goPage"/>, slides to its page.
    /// </summary>
    public void ShowDate(bool goPage)
    {
        var daily = DailyObjectives;
        if (daily == null || daily.DailyList.Count == 0 || DayList.Count == 0) return;
        var year = daily.CompletedDay > daily.TodayIndex ? Date.Year - 1 : Date.Year;
        var best = daily.GetLastAvailableDay();
        if (daily.ShowCompletedDay) best = daily.GetLastAvailableDayInMonth(daily.ConvertDOYtoDOM(daily.CompletedDay)[0], year);
        daily.ShowCompletedDay = false;
        var day = new DateTime(year, 1, 1).AddDays(best < 2 ? 0 : best - 1);
        var page = PageOfMonth(day.Month);
        var button = ButtonOf(day.Month, day.Day);
        if (button == null)
        {
            DayList[0][Math.Min(Date.Day, DayList[0].Count) - 1].SelectThis();
            return;
        }
        button.SelectThis();
        if (goPage) SlideScr?.GoToSpecificPage(page);
    }
}
