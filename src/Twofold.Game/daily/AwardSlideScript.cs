using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>The awards page's pager: one calendar year per page, changed by a swipe, the arrows or the mouse wheel.</summary>
public sealed class AwardSlideScript : SwipePager
{
    /// <summary>Pages after the first.</summary>
    public int totalPages = 1;

    public int currentPage;

    /// <summary>The strip of year pages that slides.</summary>
    public Transform? panel;

    public AwardsScript? awards;
    public SceneObject? previousArrow;
    public SceneObject? nextArrow;

    protected override Transform? Strip => panel;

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
        panelLocation = panel.LocalPosition;
        MoveRest(currentPage - lastPage);
        currentPage = lastPage;
        panel.LocalPosition = panelLocation;
        UpdateArrows();
    }

    protected override void OnFrame()
    {
        var step = WheelStep();
        if (step != 0) GoTo(currentPage - step);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && currentPage < totalPages) GoTo(currentPage + 1);
        else if (f < 0 && currentPage > 0) GoTo(currentPage - 1);
    }

    /// <summary>The next (+1) or previous (−1) year, from the arrows.</summary>
    public void Step(int direction) => GoTo(currentPage + direction);

    void GoTo(int page)
    {
        if (panel == null || page < 0 || page > totalPages) return;
        MoveRest(currentPage - page);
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
}
