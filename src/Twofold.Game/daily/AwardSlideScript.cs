using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>The awards page's pager: one calendar year per page, changed by a swipe, the arrows or the mouse wheel.</summary>
public sealed class AwardSlideScript : SwipePager
{
    /// <summary>Pages after the first.</summary>
    public int TotalPages { get; private set; } = 1;

    public int CurrentPage { get; private set; }

    /// <summary>The strip of year pages that slides.</summary>
    public Transform? Panel;

    public AwardsScript? Awards;
    public SceneObject? PreviousArrow;
    public SceneObject? NextArrow;

    protected override Transform? Strip => Panel;

    protected override void OnFirstFrame()
    {
        if (Panel != null && CurrentPage == 0) PanelLocation = Panel.LocalPosition;
        UpdateArrows();
    }

    /// <summary>Puts the strip on its last page at once (the current year), without a slide.</summary>
    public void OpenOnLastPage(int lastPage)
    {
        TotalPages = lastPage;
        if (Panel == null) return;
        PanelLocation = Panel.LocalPosition;
        MoveRest(CurrentPage - lastPage);
        CurrentPage = lastPage;
        Panel.LocalPosition = PanelLocation;
        UpdateArrows();
    }

    protected override void OnFrame()
    {
        var step = WheelStep();
        if (step != 0) GoTo(CurrentPage - step);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && CurrentPage < TotalPages) GoTo(CurrentPage + 1);
        else if (f < 0 && CurrentPage > 0) GoTo(CurrentPage - 1);
    }

    /// <summary>The next (+1) or previous (−1) year, from the arrows.</summary>
    public void Step(int direction) => GoTo(CurrentPage + direction);

    void GoTo(int page)
    {
        if (Panel == null || page < 0 || page > TotalPages) return;
        MoveRest(CurrentPage - page);
        CurrentPage = page;
        Awards?.ShowYearOfPage(page);
        UpdateArrows();
        SlideTo(PanelLocation);
    }

    void UpdateArrows()
    {
        PreviousArrow?.SetActive(CurrentPage > 0);
        NextArrow?.SetActive(CurrentPage < TotalPages);
    }
}
