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

    public int PreviousPages { get; private set; }
    public SceneObject? TrophyObj;

    /// <summary>Entry i belongs to page i (i months before the current month).</summary>
    public SceneObject[] Trophies { get; private set; } = [];

    public SlideScript? Slider;
    public Sprite?[] TrophySprites { get; private set; } = new Sprite?[12];
    public Sprite?[] TrophySpritesPassive { get; private set; } = new Sprite?[12];
    public CalendarScript? Calendar;

    public void SetPreviousPageCount(int pageCount)
    {
        PreviousPages = pageCount;
        if (Slider != null) Slider.TotalPreviousPages = pageCount;
    }

    /// <summary>Makes <paramref name="num"/> cups, page 0's at the template's place and older months to its left.</summary>
    public void GenerateTrophies(int num, int lastMonth)
    {
        if (TrophyObj == null) return;
        // The template's laid-out width: a slot may stretch over the strip instead of having a size of its own.
        var rect = TrophyObj.GetComponent<UiRect>();
        var width = rect == null ? 0f : SmoothSlide.ToReference(TrophyObj.Transform.Parent!, rect.WindowRect.Width);
        Trophies = new SceneObject[num];
        for (var i = 0; i < num; i++)
        {
            var copy = Engine.Copy(TrophyObj, TrophyObj.Transform.Parent);
            copy.SetActive(true);
            var at = copy.Transform.LocalPosition;
            copy.Transform.LocalPosition = new Vector3(-i * width, at.Y, at.Z);
            if (CupImage(copy) is { } image) image.Sprite = TrophySpritesPassive[MonthBefore(lastMonth, i) - 1];
            Trophies[i] = copy;
        }
    }

    public void UpdateTrophiesWithCompleteds(int lastMonth)
    {
        for (var i = 0; i < Trophies.Length; i++)
        {
            var month = MonthBefore(lastMonth, i);
            if (Calendar != null && Calendar.IsMonthCompleted(month) && CupImage(Trophies[i]) is { } image) image.Sprite = TrophySprites[month - 1];
        }
    }

    /// <summary>The cup image of a strip entry.</summary>
    public static ImageWidget? CupImage(SceneObject trophy) =>
        trophy.Transform.ChildCount > CupImageChild ? trophy.Transform.GetChild(CupImageChild).Object.GetComponent<ImageWidget>() : null;

    /// <summary>The month (1 to 12) that lies <paramref name="back"/> months before <paramref name="month"/>.</summary>
    public static int MonthBefore(int month, int back) => ((month - 1 - back) % 12 + 12) % 12 + 1;
}
