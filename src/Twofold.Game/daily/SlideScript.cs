using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Daily;

/// <summary>
/// The calendar's pager: a swipe over the calendar (or an arrow, or the mouse wheel) changes the
/// month; the trophy strip follows the finger and slides one screen width per page.
/// </summary>
public sealed class SlideScript : SwipePager
{
    public int TotalPreviousPages = 1;
    public int CurrentPage { get; private set; }
    public CalendarScript? Calendar;
    public SceneObject? RightArrow;
    public SceneObject? LeftArrow;
    public TrophyManager? TrophyManager;

    /// <summary>The object carrying the trophy strip, which the pager moves.</summary>
    public Transform? TrophyStrip;

    protected override Transform? Strip => TrophyStrip;

    protected override void OnFirstFrame()
    {
        if (TrophyStrip != null) PanelLocation = TrophyStrip.LocalPosition;
        StartTask(ShowLeftArrowWhenTrophiesAreIn());
    }

    IEnumerator<Wait?> ShowLeftArrowWhenTrophiesAreIn()
    {
        yield return Wait.Until(() => TrophyManager is { Trophies.Length: > 0 });
        if (TrophyManager!.Trophies.Length > 1) LeftArrow?.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Scrolling down goes back in time, up comes forward again.
        var step = WheelStep();
        if (step == 0 || Calendar is not { IsCalendarReady: true }) return;
        var page = CurrentPage - step;
        if (page >= 0 && page <= TotalPreviousPages) GoToSpecificPage(page);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && CurrentPage > 0)
        {
            CurrentPage--;
            Calendar?.UpdateCalendar(CurrentPage);
            MoveRest(-1f);
        }
        else if (f < 0 && CurrentPage < TotalPreviousPages)
        {
            CurrentPage++;
            Calendar?.UpdateCalendar(CurrentPage);
            MoveRest(1f);
        }
        UpdateArrows();
    }

    /// <summary>Shows a page and slides the strip to it; the page is not limited here (the arrows hide where no page lies).</summary>
    public void GoToSpecificPage(int page)
    {
        var previous = CurrentPage;
        CurrentPage = page;
        Calendar?.UpdateCalendar(page);
        MoveRest(page - previous);
        SlideTo(PanelLocation);
        UpdateArrows();
    }

    /// <summary>The left arrow leads to older months, the right arrow to newer ones.</summary>
    public void UpdateArrows()
    {
        if (TotalPreviousPages == 0) return;
        if (CurrentPage == TotalPreviousPages)
        {
            LeftArrow?.SetActive(false);
            RightArrow?.SetActive(true);
            return;
        }
        LeftArrow?.SetActive(true);
        RightArrow?.SetActive(CurrentPage != 0);
    }
}
