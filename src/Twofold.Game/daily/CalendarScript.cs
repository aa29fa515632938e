using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>
/// The Daily tab's month calendar: one page per month from the online month back at most
/// eleven months (never before October 2021), each a Sunday-first grid of day buttons showing
/// the daily progress. Built once per visit to the home scene, when the date and the progress
/// have arrived; <see cref="isCalendarReady"/> turns true when the first page shows.
/// </summary>
public sealed partial class CalendarScript : RunPart
{
    public SceneObject? calendarObj;
    public TrophyManager? trophyManager;
    public TextWidget? monthText;
    public RichTextWidget? completenessText;
    public PlayDailyButtonText? playDailyButtonText;

    /// <summary>The first month that can have a page.</summary>
    public DateTime dateStart = new(2021, 10, 1);

    /// <summary>Pages before the current month's (0 to 11).</summary>
    public int PREV_MONTHS_COUNT;

    /// <summary>Per page, its day buttons in day order (entry d − 1 is day d).</summary>
    public List<List<DayButton>> dayList = new();

    public DailyObjectives? dailyObjectives;
    public DateTime date;
    public int[] daysInMonths = [];
    public int[] daysOfWeekInMonths = [];
    public CalendarTabs[] calendars = [];
    public string[] months = [];
    public int[] years = [];
    public string[] completenessTexts = [];

    public string[] monthNames =
        ["", "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    /// <summary>Completed days per month number 1 to 12 (index 0 stays 0).</summary>
    public int[] completedDaysInMonths = new int[13];

    public bool isCalendarReady;
    public AwardsScript? awards;
    public SlideScript? slideScr;
    public SceneObject? networkPopup;

    protected override void OnFirstFrame()
    {
        dailyObjectives ??= Run?.Daily;
        if (dailyObjectives is { showNetworkPopup: true })
        {
            networkPopup?.SetActive(true);
            dailyObjectives.showNetworkPopup = false;
        }
        StartTask(openDate());
        StartTask(updateAwards());
    }

    /// <summary>Pages before the current month for an online date: at most 11, none before October 2021.</summary>
    public static int PreviousPagesFor(DateTime online) => Math.Clamp((online.Year - 2021) * 12 + online.Month - 10, 0, 11);

    /// <summary>Shows page <paramref name="num"/> (0 the current month) with its title and count.</summary>
    public void updateCalendar(int num)
    {
        if (num < 0 || num >= calendars.Length) return;
        for (var i = 0; i < calendars.Length; i++) calendars[i].Object.SetActive(i == num);
        if (monthText != null) monthText.Text = months[num] + " " + years[num];
        if (completenessText != null) completenessText.Text = "<sprite index=0>" + completenessTexts[num];
        isCalendarReady = true;
        playDailyButtonText?.UpdateText();
    }

    /// <summary>Every day of the month (1 to 12) is completed, the month taken in the year the calendar shows it.</summary>
    public bool isMonthCompleted(int monthNum)
    {
        var daily = dailyObjectives;
        if (daily == null || monthNum is < 1 or > 12) return false;
        return completedDaysInMonths[monthNum] == DateTime.DaysInMonth(daily.YearOfMonth(monthNum), monthNum);
    }

    public void unselectAll()
    {
        foreach (var page in dayList)
        {
            foreach (var day in page) day.unselectThis();
        }
    }

    /// <summary>The page showing a month (1 to 12): 0 for the online month, counting back; may lie beyond the last page.</summary>
    public int PageOfMonth(int month) => month <= date.Month ? date.Month - month : date.Month + 12 - month;

    /// <summary>The day button of a day index on its page, or none when the calendar has no page for it.</summary>
    public DayButton? ButtonOf(int month, int dayOfMonth)
    {
        var page = PageOfMonth(month);
        if (page >= dayList.Count || dayOfMonth < 1 || dayOfMonth > dayList[page].Count) return null;
        return dayList[page][dayOfMonth - 1];
    }
}
