using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>The strip of month cups above the calendar, one per page, sliding with the pages; a month's cup turns active once all its days are completed.</summary>
public sealed class TrophyManager : Behaviour
{
    /// <summary>The child of a cup copy that holds the cup image.</summary>
    public const int CupImageChild = 4;

    public int previousPages;
    public SceneObject? trophyObj;

    /// <summary>Entry i belongs to page i (i months before the current month).</summary>
    public SceneObject[] trophies = [];

    public SlideScript? slider;
    public Sprite?[] trophySprites = new Sprite?[12];
    public Sprite?[] trophySpritesPassive = new Sprite?[12];
    public CalendarScript? calendar;

    public void setPreviousPageCount(int pageCount)
    {
        previousPages = pageCount;
        if (slider != null) slider.totalPreviousPages = pageCount;
    }

    /// <summary>Makes <paramref name="num"/> cups, page 0's at the template's place and older months to its left.</summary>
    public void generateTrophies(int num, int lastMonth)
    {
        if (trophyObj == null) return;
        // The template's laid-out width: a slot may stretch over the strip instead of having a size of its own.
        var rect = trophyObj.GetComponent<UiRect>();
        var width = rect == null ? 0f : SmoothSlide.ToReference(trophyObj.Transform.Parent!, rect.WindowRect.Width);
        trophies = new SceneObject[num];
        for (var i = 0; i < num; i++)
        {
            var copy = Engine.Copy(trophyObj, trophyObj.Transform.Parent);
            copy.SetActive(true);
            var at = copy.Transform.LocalPosition;
            copy.Transform.LocalPosition = new Vector3(-i * width, at.Y, at.Z);
            if (CupImage(copy) is { } image) image.Sprite = trophySpritesPassive[MonthBefore(lastMonth, i) - 1];
            trophies[i] = copy;
        }
    }

    public void updateTrophiesWithCompleteds(int lastMonth)
    {
        for (var i = 0; i < trophies.Length; i++)
        {
            var month = MonthBefore(lastMonth, i);
            if (calendar != null && calendar.isMonthCompleted(month) && CupImage(trophies[i]) is { } image) image.Sprite = trophySprites[month - 1];
        }
    }

    /// <summary>The cup image of a strip entry.</summary>
    public static ImageWidget? CupImage(SceneObject trophy) =>
        trophy.Transform.ChildCount > CupImageChild ? trophy.Transform.GetChild(CupImageChild).Object.GetComponent<ImageWidget>() : null;

    /// <summary>The month (1 to 12) that lies <paramref name="back"/> months before <paramref name="month"/>.</summary>
    public static int MonthBefore(int month, int back) => ((month - 1 - back) % 12 + 12) % 12 + 1;
}
