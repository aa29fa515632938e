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

    public List<TrophyObj> trophies = new();
    public SceneObject? monthObj;
    public TextWidget? yearText;
    public Sprite?[] trophySpritesPassive = new Sprite?[12];
    public Sprite?[] trophySprites = new Sprite?[12];

    public string[] monthNames =
        ["", "January", "February", "March", "April", "May", "June", "July", "August", "September", "October", "November", "December"];

    public DailyObjectives? dailyObjectives;
    public AwardSlideScript? slider;

    /// <summary>Columns of month entries on a year's page; entry positions step by <see cref="entryStep"/>.</summary>
    public int columns = 3;

    public Vector2 entryStep = new(330f, -400f);

    /// <summary>The year each page shows, first page first.</summary>
    public List<int> pageYears = new();

    protected override void OnFirstFrame()
    {
        dailyObjectives ??= Run?.Daily;
        StartTask(Build());
    }

    IEnumerator<Wait?> Build()
    {
        yield return Wait.Until(() => dailyObjectives is { dateChecked: true });
        if (monthObj == null) yield break;
        var online = dailyObjectives!.date;
        var count = (online.Year - FirstMonth.Year) * 12 + online.Month - FirstMonth.Month + 1;
        var pageWidth = SmoothSlide.ScreenWidth(monthObj.Transform.Parent!);
        var origin = monthObj.Transform.LocalPosition;
        for (var i = 0; i < count; i++)
        {
            var month = FirstMonth.AddMonths(i);
            var m = month.Month;
            Log.Info("MONTH = " + m);
            if (!pageYears.Contains(month.Year)) pageYears.Add(month.Year);
            var copy = Engine.Copy(monthObj, monthObj.Transform.Parent);
            copy.SetActive(true);
            var slot = m - 1;
            copy.Transform.LocalPosition = origin + new Vector3(
                (pageYears.Count - 1) * pageWidth + slot % columns * entryStep.X, slot / columns * entryStep.Y, 0f);
            var entry = copy.GetComponent<TrophyObj>()!;
            if (entry.trophyImage != null) entry.trophyImage.Sprite = trophySpritesPassive[m - 1];
            if (entry.trophyImageComplete != null) entry.trophyImageComplete.Sprite = trophySprites[m - 1];
            if (entry.monthName != null) entry.monthName.Text = monthNames[m];
            entry.monthNum = m;
            trophies.Add(entry);
        }
        if (slider != null) slider.OpenOnLastPage(pageYears.Count - 1);
        showYearOfPage(pageYears.Count - 1);
    }

    /// <summary>The year text follows the page shown.</summary>
    public void showYearOfPage(int page)
    {
        if (yearText != null && page >= 0 && page < pageYears.Count) yearText.Text = pageYears[page].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a month's progress on every entry of that month, once the entries exist.</summary>
    public void updateTrophyDays(int trophyNum, int completedCount, int maxCompleteness) =>
        StartTask(UpdateWhenBuilt(trophyNum, completedCount, maxCompleteness));

    IEnumerator<Wait?> UpdateWhenBuilt(int trophyNum, int completedCount, int maxCompleteness)
    {
        yield return Wait.Until(() => trophies.Count > 0);
        foreach (var entry in trophies)
        {
            if (entry.monthNum != trophyNum) continue;
            entry.updateCompleteness(completedCount, maxCompleteness);
            if (completedCount == maxCompleteness) entry.activateCompleteness();
        }
    }
}
