using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>
/// After a day has been completed for the first time: a star flashes in the middle of the
/// calendar and flies to that day's button; if the day completed its month, the month's award opens.
/// </summary>
public sealed class StarAnimation : RunPart
{
    const float FlightDelay = 0.8f;
    const float GlowScale = 40f;
    const float GlowHiddenAbove = 35f;
    const float LandedScale = 0.13f;
    const float LandingDistance = 2f;

    public Transform? starTransform;
    public Transform? target;
    public SceneObject? starBg;
    public CalendarScript? calendar;
    public bool isMoveStar;
    public DailyObjectives? dailyObjectives;
    public float timeCounter;
    public DayButton? dayButton;
    public TrophyManager? trophyManager;
    public AwardEffect? award;
    public bool isMonthCompleted;
    public int monthNum;

    protected override void OnCreate()
    {
        dailyObjectives ??= Run?.Daily;
        if (dailyObjectives is not { openCalendarAnimation: true, showStarAnimation: true }) return;
        starBg?.SetActive(true);
        starTransform?.Object.SetActive(true);
        StartTask(Flight());
    }

    IEnumerator<Wait?> Flight()
    {
        var daily = dailyObjectives!;
        daily.showStarAnimation = false;
        yield return Wait.Until(() => calendar is { dayList.Count: > 0 });
        var dom = daily.convertDOYtoDOM(daily.completedDay);
        monthNum = dom[0];
        dayButton = calendar!.ButtonOf(dom[0], dom[1]);
        if (dayButton == null)
        {
            starTransform?.Object.SetActive(false);
            starBg?.SetActive(false);
            yield break;
        }
        dayButton.setActiveStar(false);
        target = dayButton.Transform;
        isMoveStar = true;
        isMonthCompleted = calendar.isMonthCompleted(monthNum);
        if (isMonthCompleted)
        {
            var page = calendar.PageOfMonth(monthNum);
            if (award != null && trophyManager != null && page < trophyManager.trophies.Length)
            {
                award.activeTrophyImage = TrophyManager.CupImage(trophyManager.trophies[page]);
                if (award.activeTrophyImage != null) award.activeTrophyImage.Sprite = trophyManager.trophySpritesPassive[monthNum - 1];
            }
            var analytics = Run?.Analytics;
            if (analytics != null) analytics.StartTask(analytics.trophyEarned(monthNum));
        }
    }

    protected override void OnFrame()
    {
        if (!isMoveStar || starTransform == null || target == null) return;
        var dt = Time.Delta;
        if (starBg is { ActiveSelf: true })
        {
            var glow = starBg.Transform;
            var s = glow.LocalScale.X + (GlowScale - glow.LocalScale.X) * Math.Min(1f, 2f * dt);
            glow.LocalScale = new Vector3(s, s, 1f);
            if (s > GlowHiddenAbove) starBg.SetActive(false);
        }
        if (timeCounter > FlightDelay) Fly(dt);
        timeCounter += dt;
    }

    void Fly(float dt)
    {
        var star = starTransform!;
        var step = Math.Min(1f, 10f * dt);
        var gap = Gap(star, target!);
        star.LocalPosition += new Vector3(gap * step, 0f);
        var scale = star.LocalScale.X + (LandedScale - star.LocalScale.X) * step;
        star.LocalScale = new Vector3(scale, scale, 1f);
        if (Gap(star, target!).Length() >= LandingDistance) return;
        star.Object.SetActive(false);
        dayButton?.setActiveStar(true);
        isMoveStar = false;
        if (isMonthCompleted) StartTask(OpenAward());
    }

    // How far the target's centre is from the star's, in the star's own units (reference pixels, y up).
    static Vector2 Gap(Transform star, Transform target)
    {
        var starRect = star.Object.GetComponent<UiRect>()!;
        var targetRect = target.Object.GetComponent<UiRect>()!;
        return starRect.ScreenDeltaToAnchored(targetRect.WindowPivot - starRect.WindowPivot);
    }

    IEnumerator<Wait?> OpenAward()
    {
        yield return Wait.Seconds(0.1);
        isMonthCompleted = false;
        if (award == null || trophyManager == null) yield break;
        award.activeTrophyImageSprite = trophyManager.trophySprites[monthNum - 1];
        award.passiveTrophyImageSprite = trophyManager.trophySpritesPassive[monthNum - 1];
        if (award.monthText != null && calendar != null) award.monthText.Text = "You completed every day of " + calendar.monthNames[monthNum];
        award.Show(award.activeTrophyImageSprite, award.passiveTrophyImageSprite);
    }
}
