using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Daily;

/// <summary>
/// The calendar's pager: a swipe over the calendar (or an arrow, or the mouse wheel) changes the
/// month; the trophy strip follows the finger and slides one screen width per page.
/// </summary>
public sealed class SlideScript : SwipePager
{
    public int totalPreviousPages = 1;
    public int currentPage;
    public CalendarScript? calendar;
    public SceneObject? rightArrow;
    public SceneObject? leftArrow;
    public TrophyManager? trophyManager;

    /// <summary>The object carrying the trophy strip, which the pager moves.</summary>
    public Transform? strip;

    protected override Transform? Strip => strip;

    protected override void OnFirstFrame()
    {
        if (strip != null) panelLocation = strip.LocalPosition;
        StartTask(ShowLeftArrowWhenTrophiesAreIn());
    }

    IEnumerator<Wait?> ShowLeftArrowWhenTrophiesAreIn()
    {
        yield return Wait.Until(() => trophyManager is { trophies.Length: > 0 });
        if (trophyManager!.trophies.Length > 1) leftArrow?.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Scrolling down goes back in time, up comes forward again.
        var step = WheelStep();
        if (step == 0 || calendar is not { isCalendarReady: true }) return;
        var page = currentPage - step;
        if (page >= 0 && page <= totalPreviousPages) goToSpecificPage(page);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && currentPage > 0)
        {
            currentPage--;
            calendar?.updateCalendar(currentPage);
            MoveRest(-1f);
        }
        else if (f < 0 && currentPage < totalPreviousPages)
        {
            currentPage++;
            calendar?.updateCalendar(currentPage);
            MoveRest(1f);
        }
        updateArrows();
    }

    /// <summary>Shows a page and slides the strip to it; the page is not limited here (the arrows hide where no page lies).</summary>
    public void goToSpecificPage(int page)
    {
        var previous = currentPage;
        currentPage = page;
        calendar?.updateCalendar(page);
        MoveRest(page - previous);
        SlideTo(panelLocation);
        updateArrows();
    }

    /// <summary>The left arrow leads to older months, the right arrow to newer ones.</summary>
    public void updateArrows()
    {
        if (totalPreviousPages == 0) return;
        if (currentPage == totalPreviousPages)
        {
            leftArrow?.SetActive(false);
            rightArrow?.SetActive(true);
            return;
        }
        leftArrow?.SetActive(true);
        rightArrow?.SetActive(currentPage != 0);
    }
}
