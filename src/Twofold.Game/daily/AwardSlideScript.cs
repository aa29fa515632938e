using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>The awards page's pager: one calendar year per page, changed by a swipe, the arrows or the mouse wheel.</summary>
public sealed class AwardSlideScript : Behaviour, IDragHandler
{
    public Vector3 panelLocation;
    public float percentThreshold = 0.2f;
    public float easing = 0.5f;

    /// <summary>Pages after the first.</summary>
    public int totalPages = 1;

    public int currentPage;

    /// <summary>The strip of year pages that slides.</summary>
    public Transform? panel;

    public AwardsScript? awards;
    public SceneObject? previousArrow;
    public SceneObject? nextArrow;

    FrameTask? slide;

    protected override void OnFirstFrame()
    {
        if (panel != null && currentPage == 0) panelLocation = panel.LocalPosition;
        UpdateArrows();
    }

    /// <summary>Puts the strip on its last page at once (the current year), without a slide.</summary>
    public void OpenOnLastPage(int lastPage)
    {
        totalPages = lastPage;
        if (panel == null) return;
        var home = panel.LocalPosition + new Vector3(SmoothSlide.ScreenWidth(panel.Parent!) * currentPage, 0f, 0f);
        currentPage = lastPage;
        panelLocation = home - new Vector3(SmoothSlide.ScreenWidth(panel.Parent!) * lastPage, 0f, 0f);
        panel.LocalPosition = panelLocation;
        UpdateArrows();
    }

    protected override void OnFrame()
    {
        var wheel = Input.Wheel;
        if (wheel == 0f || slide is { IsDone: false }) return;
        if (Object.GetComponent<UiRect>() is { } area && !area.ContainsScreenPoint(Input.PointerPosition)) return;
        GoTo(currentPage + (wheel < 0f ? 1 : -1));
    }

    void IDragHandler.OnDrag(UiPointer pointer)
    {
        if (panel == null) return;
        slide?.Stop();
        var moved = SmoothSlide.ToReference(panel.Parent!, pointer.PressPosition.X - pointer.Position.X);
        panel.LocalPosition = new Vector3(panelLocation.X - moved, panel.LocalPosition.Y, panel.LocalPosition.Z);
    }

    void IDragHandler.OnEndDrag(UiPointer pointer)
    {
        var f = (pointer.PressPosition.X - pointer.Position.X) / Math.Max(1, Engine.Window.Width);
        if (Math.Abs(f) >= percentThreshold && f > 0 && currentPage < totalPages) GoTo(currentPage + 1);
        else if (Math.Abs(f) >= percentThreshold && f < 0 && currentPage > 0) GoTo(currentPage - 1);
        else SlideTo(panelLocation);
    }

    /// <summary>The next (+1) or previous (−1) year, from the arrows.</summary>
    public void Step(int direction) => GoTo(currentPage + direction);

    void GoTo(int page)
    {
        if (panel == null || page < 0 || page > totalPages) return;
        panelLocation -= new Vector3(SmoothSlide.ScreenWidth(panel.Parent!) * (page - currentPage), 0f, 0f);
        currentPage = page;
        awards?.showYearOfPage(page);
        UpdateArrows();
        SlideTo(panelLocation);
    }

    void UpdateArrows()
    {
        previousArrow?.SetActive(currentPage > 0);
        nextArrow?.SetActive(currentPage < totalPages);
    }

    void SlideTo(Vector3 end)
    {
        if (panel == null) return;
        slide?.Stop();
        slide = StartTask(SmoothSlide.To(panel, end, easing));
    }
}
