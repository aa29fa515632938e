using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

// Building the pages once the date and the progress are in, and counting completed days per month.
public sealed partial class CalendarScript
{
    /// <summary>Waits for the online date, makes the pages, then fills them once the progress is in.</summary>
    public IEnumerator<Wait?> OpenDate()
    {
        yield return Wait.Until(() => DailyObjectives is { DateChecked: true });
        var daily = DailyObjectives!;
        Date = daily.Date;
        PrevMonthsCount = PreviousPagesFor(Date);
        var pages = PrevMonthsCount + 1;
        DaysInMonths = new int[pages];
        DaysOfWeekInMonths = new int[pages];
        Calendars = new CalendarTabs[pages];
        Months = new string[pages];
        Years = new int[pages];
        CompletenessTexts = new string[pages];
        TrophyManager?.SetPreviousPageCount(PrevMonthsCount);
        TrophyManager?.GenerateTrophies(pages, Date.Month);

        var firstOfMonth = new DateTime(Date.Year, Date.Month, 1);
        for (var page = 0; page < pages; page++)
        {
            var month = firstOfMonth.AddMonths(-page);
            DaysInMonths[page] = DateTime.DaysInMonth(month.Year, month.Month);
            DaysOfWeekInMonths[page] = (int)month.DayOfWeek;
            Months[page] = MonthNames[month.Month];
            Years[page] = month.Year;
            var copy = Engine.Copy(CalendarObj!, CalendarObj!.Transform.Parent);
            var tabs = copy.GetComponent<CalendarTabs>()!;
            if (tabs.Grid is { } grid) SetCalendarGridScale(grid, tabs);
            copy.SetActive(page == 0);
            Calendars[page] = tabs;
        }

        yield return Wait.Until(() => daily.Days.Length > 0);
        for (var page = 0; page < pages; page++) DayList.Add(FillPage(page, firstOfMonth.AddMonths(-page)));
        UpdateCalendar(0);
    }

    List<DayButton> FillPage(int page, DateTime month)
    {
        var tabs = Calendars[page];
        var cells = tabs.DayButton!.Transform.Parent!;
        for (var i = 0; i < DaysOfWeekInMonths[page]; i++) Engine.Copy(tabs.Blank!, cells).SetActive(true);
        var buttons = new List<DayButton>();
        var completed = 0;
        for (var d = 1; d <= DaysInMonths[page]; d++)
        {
            var copy = Engine.Copy(tabs.DayButton.Object, cells);
            copy.SetActive(true);
            var button = copy.GetComponent<DayButton>()!;
            button.Calendar = this;
            // The template carries no tap action; each copy's selects its own day.
            copy.GetComponent<Button>()?.OnClick.Add(button.SelectThis);
            var index = new DateTime(month.Year, month.Month, d).DayOfYear;
            button.FillDateText(d, index);
            if (page == 0 && d > Date.Day) button.MakeInactive();
            if (page == 0 && d == Date.Day) button.SelectThis();
            if (DailyObjectives!.DayOn(new DateTime(month.Year, month.Month, d)) is { } progress)
            {
                if (progress.IsCompleted)
                {
                    button.SetCompleted();
                    completed++;
                }
                else if (progress.CurProgression > 0)
                {
                    button.SetCompletionRate(progress.CurProgression / (float)(progress.MaxProgression + 1));
                }
            }
            buttons.Add(button);
        }
        CompletenessTexts[page] = completed + "/" + DaysInMonths[page];
        return buttons;
    }

    /// <summary>Counts the completed days of every month for the awards and the trophy strip.</summary>
    public IEnumerator<Wait?> UpdateAwards()
    {
        yield return Wait.Until(() => DailyObjectives is { DateChecked: true } && DailyObjectives.Days.Length > 0);
        var daily = DailyObjectives!;
        for (var month = 1; month <= 12; month++)
        {
            var year = daily.YearOfMonth(month);
            var length = DateTime.DaysInMonth(year, month);
            var count = 0;
            for (var d = 1; d <= length; d++)
            {
                if (daily.DayOn(new DateTime(year, month, d)) is { IsCompleted: true }) count++;
            }
            CompletedDaysInMonths[month] = count;
            Awards?.UpdateTrophyDays(month, count, length);
        }
        TrophyManager?.UpdateTrophiesWithCompleteds(daily.Date.Month);
    }

    /// <summary>Fits a page's grid to the window's shape: taller windows get more room between the rows.</summary>
    public void SetCalendarGridScale(GridLayout grid, CalendarTabs cal)
    {
        var r = LayoutRatio(grid.Transform);
        var (spacing, top, cellHeight, scale) = GridFitFor(r);
        grid.Spacing = new Vector2(grid.Spacing.X, spacing);
        grid.PaddingTop = top;
        if (cellHeight is float height)
        {
            grid.CellSize = new Vector2(grid.CellSize.X, height);
            if (cal.DayButton != null) cal.DayButton.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>
    /// Height to width of the room the grid's canvas lays out in, in reference pixels. A canvas that
    /// fits the window's width (a phone-shaped or narrower window) gives the window's own ratio; one
    /// that fits the height (a wider or landscape window, where the layout keeps its whole reference
    /// height with room at the sides) gives the reference ratio, so its rows are not squeezed for room
    /// that is not missing.
    /// </summary>
    float LayoutRatio(Transform transform)
    {
        var window = Engine.Window;
        var root = transform;
        while (root.Parent != null) root = root.Parent;
        var canvas = root.Object.GetComponent<Canvas>();
        if (canvas == null) return window.Height / (float)Math.Max(1, window.Width);
        var scale = canvas.ScaleFor(window.Width, window.Height);
        return scale <= 0f ? canvas.ReferenceHeight / canvas.ReferenceWidth : window.Height / scale / canvas.ReferenceWidth;
    }

    /// <summary>Row spacing, top inset and, for wide windows, the cell height and day-button scale for a height-to-width ratio.</summary>
    public static (float Spacing, float Top, float? CellHeight, float Scale) GridFitFor(float r) => r switch
    {
        > 2.1f => (70, 50, null, 1f),
        > 2.05f => (60, 40, null, 1f),
        > 2.0f => (50, 30, null, 1f),
        > 1.95f => (40, 20, null, 1f),
        > 1.9f => (35, 10, null, 1f),
        > 1.85f => (30, 10, null, 1f),
        > 1.8f => (25, 10, null, 1f),
        > 1.75f => (20, 10, null, 1f),
        > 1.7f => (15, 10, null, 1f),
        > 1.65f => (10, 10, null, 1f),
        > 1.6f => (5, 5, null, 1f),
        >= 1.55f => (10, 0, null, 1f),
        >= 1.5f => (0, 0, null, 1f),
        >= 1.45f => (0, 0, 110f, 0.95f),
        >= 1.4f => (0, 0, 105f, 0.9f),
        >= 1.35f => (0, 0, 100f, 0.9f),
        >= 1.3f => (0, 0, 95f, 0.8f),
        _ => (0, 0, 90f, 0.75f),
    };
}
