using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>
/// The calendar's pager: a swipe over the calendar (or an arrow, or the mouse wheel) changes the
/// month; the trophy strip follows the finger and slides one screen width per page.
/// </summary>
public sealed class SlideScript : Behaviour, IDragHandler
{
    /// <summary>Where the strip rests for the current page.</summary>
    public Vector3 panelLocation;

    public float percentThreshold = 0.2f;

    /// <summary>Seconds of a slide.</summary>
    public float easing = 0.5f;

    public int totalPreviousPages = 1;
    public int currentPage;
    public CalendarScript? calendar;
    public SceneObject? rightArrow;
    public SceneObject? leftArrow;
    public TrophyManager? trophyManager;

    /// <summary>The object carrying the trophy strip, which the pager moves.</summary>
    public Transform? strip;

    FrameTask? slide;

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
        var wheel = Input.Wheel;
        if (wheel == 0f || calendar is not { isCalendarReady: true } || slide is { IsDone: false }) return;
        if (Object.GetComponent<UiRect>() is { } area && !area.ContainsScreenPoint(Input.PointerPosition)) return;
        // Scrolling down goes back in time, up comes forward again.
        var page = currentPage + (wheel < 0f ? 1 : -1);
        if (page >= 0 && page <= totalPreviousPages) goToSpecificPage(page);
    }

    void IDragHandler.OnDrag(UiPointer pointer)
    {
        if (strip == null) return;
        slide?.Stop();
        var moved = SmoothSlide.ToReference(strip.Parent!, pointer.PressPosition.X - pointer.Position.X);
        strip.LocalPosition = new Vector3(panelLocation.X - moved, strip.LocalPosition.Y, strip.LocalPosition.Z);
    }

    void IDragHandler.OnEndDrag(UiPointer pointer)
    {
        if (strip == null) return;
        var f = (pointer.PressPosition.X - pointer.Position.X) / Math.Max(1, Engine.Window.Width);
        var width = SmoothSlide.ScreenWidth(strip.Parent!);
        if (Math.Abs(f) >= percentThreshold)
        {
            if (f > 0 && currentPage > 0)
            {
                currentPage--;
                calendar?.updateCalendar(currentPage);
                panelLocation += new Vector3(-width, 0f, 0f);
            }
            else if (f < 0 && currentPage < totalPreviousPages)
            {
                currentPage++;
                calendar?.updateCalendar(currentPage);
                panelLocation += new Vector3(width, 0f, 0f);
            }
        }
        updateArrows();
        SlideTo(panelLocation);
    }

    /// <summary>Shows a page and slides the strip to it; the page is not limited here (the arrows hide where no page lies).</summary>
    public void goToSpecificPage(int page)
    {
        var previous = currentPage;
        currentPage = page;
        calendar?.updateCalendar(page);
        if (strip != null) panelLocation += new Vector3(SmoothSlide.ScreenWidth(strip.Parent!) * (page - previous), 0f, 0f);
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

    /// <summary>Whether the strip is still sliding.</summary>
    public bool IsSliding => slide is { IsDone: false };

    void SlideTo(Vector3 end)
    {
        if (strip == null) return;
        slide?.Stop();
        slide = StartTask(SmoothSlide.To(strip, end, easing));
    }
}
