/*
 * Builds the awards page once the online date is known, then keeps its year text and month
 * progress up to date. The first frame starts a task that waits for the date check, copies the
 * template entry once per month and opens the slider on the newest year. From then on the slider
 * calls back with the page it moves to. Progress updates may come earlier, since each waits in its
 * own task until entries exist.
 */
using System.Globalization;
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>
/// The awards page: every month since the daily challenges began (October 2021) up to the
/// online month, oldest first, each with its cup and progress; one page per calendar year.
/// </summary>
public sealed class AwardsScript : RunPart
{
    public static readonly DateTime FirstMonth = new(2021, 10, 1);

    public List<TrophyObj> Trophies { get; private set; } = new();
    public SceneObject? MonthObj;
    public TextWidget? YearText;
    public Sprite?[] TrophySpritesPassive { get; private set; } = new Sprite?[12];
    public Sprite?[] TrophySprites { get; private set; } = new Sprite?[12];

    /// <summary>
    /// Indexed directly by calendar month, 1 to 12, while the two sprite arrays take the month
    /// minus one.
    /// </summary>
    public string[] MonthNames { get; private set; } =
        ["", "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public DailyObjectives? DailyObjectives { get; private set; }
    public AwardSlideScript? Slider;

    /// <summary>Columns of month entries on a year's page; entry positions step by <see cref="EntryStep"/>.</summary>
    public int Columns { get; private set; } = 3;

    public Vector2 EntryStep = new(330f, -400f);

    /// <summary>The year each page shows, first page first.</summary>
    public List<int> PageYears { get; private set; } = new();

    protected override void OnFirstFrame()
    {
        DailyObjectives ??= Run?.Daily;
        StartTask(Build());
    }

    IEnumerator<Wait?> Build()
    {
        yield return Wait.Until(() => DailyObjectives is { DateChecked: true });
        if (MonthObj == null) yield break;
        var online = DailyObjectives!.Date;
        // Counts both end months: for January 2022 it is 1 * 12 + 1 - 10 + 1 = 4, October to
        // January.
        var count = (online.Year - FirstMonth.Year) * 12 + online.Month - FirstMonth.Month + 1;
        var pageWidth = SmoothSlide.ScreenWidth(MonthObj.Transform.Parent!);
        var origin = MonthObj.Transform.LocalPosition;
        for (var i = 0; i < count; i++)
        {
            var month = FirstMonth.AddMonths(i);
            var m = month.Month;
            Log.Info("MONTH = " + m);
            if (!PageYears.Contains(month.Year)) PageYears.Add(month.Year);
            var copy = Engine.Copy(MonthObj, MonthObj.Transform.Parent);
            copy.SetActive(true);
            var slot = m - 1;
            // The slot comes from the calendar month, not the loop index, so a year starting late
            // leaves its earlier places empty. With three columns and the default step, October
            // 2021 has slot 9, giving column 0, row 3 and an offset of (0, -1200); January 2022
            // starts at the top of the next page.
            copy.Transform.LocalPosition = origin + new Vector3(
                (PageYears.Count - 1) * pageWidth + slot % Columns * EntryStep.X, slot / Columns * EntryStep.Y, 0f);
            var entry = copy.GetComponent<TrophyObj>()!;
            if (entry.TrophyImage != null) entry.TrophyImage.Sprite = TrophySpritesPassive[m - 1];
            if (entry.TrophyImageComplete != null) entry.TrophyImageComplete.Sprite = TrophySprites[m - 1];
            if (entry.MonthName != null) entry.MonthName.Text = MonthNames[m];
            entry.MonthNum = m;
            Trophies.Add(entry);
        }
        // The slider takes the index of the last page, not the page count, and doesn't set the
        // year text when opening, hence the call after it.
        if (Slider != null) Slider.OpenOnLastPage(PageYears.Count - 1);
        ShowYearOfPage(PageYears.Count - 1);
    }

    /// <summary>The year text follows the page shown.</summary>
    public void ShowYearOfPage(int page)
    {
        // Before the build has filled the years, every page is out of range and the text stays as
        // it is.
        if (YearText != null && page >= 0 && page < PageYears.Count) YearText.Text = PageYears[page].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a month's progress on every entry of that month, once the entries exist.</summary>
    public void UpdateTrophyDays(int trophyNum, int completedCount, int maxCompleteness) =>
        StartTask(UpdateWhenBuilt(trophyNum, completedCount, maxCompleteness));

    IEnumerator<Wait?> UpdateWhenBuilt(int trophyNum, int completedCount, int maxCompleteness)
    {
        // The build adds all its entries without yielding, so a non-empty list is already the full
        // one.
        yield return Wait.Until(() => Trophies.Count > 0);
        foreach (var entry in Trophies)
        {
            if (entry.MonthNum != trophyNum) continue;
            entry.UpdateCompleteness(completedCount, maxCompleteness);
            if (completedCount == maxCompleteness) entry.ActivateCompleteness();
        }
    }
}
