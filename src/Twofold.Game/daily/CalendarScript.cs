using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>
/// The Daily tab's month calendar: one page per month from the online month back at most
/// eleven months (never before October 2021), each a Sunday-first grid of day buttons showing
/// the daily progress. Built once per visit to the home scene, when the date and the progress
/// have arrived; <see cref="IsCalendarReady"/> turns true when the first page shows.
/// </summary>
public sealed partial class CalendarScript : RunPart
{
    public SceneObject? CalendarObj;
    public TrophyManager? TrophyManager;
    public TextWidget? MonthText;
    public RichTextWidget? CompletenessText;
    public PlayDailyButtonText? PlayDailyButtonText;

    /// <summary>The first month that can have a page.</summary>
    public DateTime DateStart { get; private set; } = new(2021, 10, 1);

    /// <summary>Pages before the current month's (0 to 11).</summary>
    public int PrevMonthsCount { get; private set; }

    /// <summary>Per page, its day buttons in day order (entry d − 1 is day d).</summary>
    public List<List<DayButton>> DayList { get; private set; } = new();

    public DailyObjectives? DailyObjectives { get; private set; }
    public DateTime Date { get; private set; }
    public int[] DaysInMonths { get; private set; } = [];
    public int[] DaysOfWeekInMonths { get; private set; } = [];
    public CalendarTabs[] Calendars { get; private set; } = [];
    public string[] Months { get; private set; } = [];
    public int[] Years { get; private set; } = [];
    public string[] CompletenessTexts { get; private set; } = [];

    public string[] MonthNames { get; private set; } =
        ["", "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    /// <summary>Completed days per month number 1 to 12 (index 0 stays 0).</summary>
    public int[] CompletedDaysInMonths { get; private set; } = new int[13];

    public bool IsCalendarReady { get; private set; }
    public AwardsScript? Awards;
    public SlideScript? SlideScr;
    public SceneObject? NetworkPopup;

    protected override void OnFirstFrame()
    {
        DailyObjectives ??= Run?.Daily;
        if (DailyObjectives is { ShowNetworkPopup: true })
        {
            NetworkPopup?.SetActive(true);
            DailyObjectives.ShowNetworkPopup = false;
        }
        StartTask(OpenDate());
        StartTask(UpdateAwards());
    }

    /// <summary>Pages before the current month for an online date: at most 11, none before October 2021.</summary>
    public static int PreviousPagesFor(DateTime online) => Math.Clamp((online.Year - 2021) * 12 + online.Month - 10, 0, 11);

    /// <summary>Shows page <paramref name="num"/> (0 the current month) with its title and count.</summary>
    public void UpdateCalendar(int num)
    {
        if (num < 0 || num >= Calendars.Length) return;
        for (var i = 0; i < Calendars.Length; i++) Calendars[i].Object.SetActive(i == num);
        if (MonthText != null) MonthText.Text = Months[num] + " " + Years[num];
        if (CompletenessText != null) CompletenessText.Text = "<sprite index=0>" + CompletenessTexts[num];
        IsCalendarReady = true;
        PlayDailyButtonText?.UpdateText();
    }

    /// <summary>Every day of the month (1 to 12) is completed, the month taken in the year the calendar shows it.</summary>
    public bool IsMonthCompleted(int monthNum)
    {
        var daily = DailyObjectives;
        if (daily == null || monthNum is < 1 or > 12) return false;
        return CompletedDaysInMonths[monthNum] == DateTime.DaysInMonth(daily.YearOfMonth(monthNum), monthNum);
    }

    public void UnselectAll()
    {
        foreach (var page in DayList)
        {
            foreach (var day in page) day.UnselectThis();
        }
    }

    /// <summary>The page showing a month (1 to 12): 0 for the online month, counting back; may lie beyond the last page.</summary>
    public int PageOfMonth(int month) => month <= Date.Month ? Date.Month - month : Date.Month + 12 - month;

    /// <summary>The day button of a day index on its page, or none when the calendar has no page for it.</summary>
    public DayButton? ButtonOf(int month, int dayOfMonth)
    {
        var page = PageOfMonth(month);
        if (page >= DayList.Count || dayOfMonth < 1 || dayOfMonth > DayList[page].Count) return null;
        return DayList[page][dayOfMonth - 1];
    }
}
