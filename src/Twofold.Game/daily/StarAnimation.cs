/*
 * Plays as a task followed by per-frame work. OnCreate starts Flight only when both daily flags
 * are set; Flight waits for the calendar's day list, resolves the day's button and raises
 * IsMoveStar, and from then on OnFrame grows the glow and, after a delay, calls Fly. Fly lowers
 * the flag on landing and starts OpenAward if Flight found the month complete. The steps share
 * their state through the properties, so Target, MonthNum and IsMonthCompleted must be set before
 * the star can land.
 */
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
    /// <summary>
    /// Must stay below GlowScale: the glow eases towards 40 by a share of what remains, so waiting
    /// for 40 itself could keep it on screen.
    /// </summary>
    const float GlowHiddenAbove = 35f;
    const float LandedScale = 0.13f;
    const float LandingDistance = 2f;

    public Transform? StarTransform;
    public Transform? Target { get; private set; }
    public SceneObject? StarBg;
    public CalendarScript? Calendar;
    public bool IsMoveStar { get; private set; }
    public DailyObjectives? DailyObjectives { get; private set; }
    public float TimeCounter { get; private set; }
    public DayButton? DayButton { get; private set; }
    public TrophyManager? TrophyManager;
    public AwardEffect? Award;
    public bool IsMonthCompleted { get; private set; }
    public int MonthNum { get; private set; }

    protected override void OnCreate()
    {
        DailyObjectives ??= Run?.Daily;
        if (DailyObjectives is not { OpenCalendarAnimation: true, ShowStarAnimation: true }) return;
        StarBg?.SetActive(true);
        StarTransform?.Object.SetActive(true);
        StartTask(Flight());
    }

    IEnumerator<Wait?> Flight()
    {
        var daily = DailyObjectives!;
        // Cleared before the first wait, so creating this part again does not replay the flight
        // for the same day.
        daily.ShowStarAnimation = false;
        yield return Wait.Until(() => Calendar is { DayList.Count: > 0 });
        var dom = daily.ConvertDOYtoDOM(daily.CompletedDay);
        MonthNum = dom[0];
        DayButton = Calendar!.ButtonOf(dom[0], dom[1]);
        // Without a button IsMoveStar stays false, so neither the flight nor the award follows.
        if (DayButton == null)
        {
            StarTransform?.Object.SetActive(false);
            StarBg?.SetActive(false);
            yield break;
        }
        DayButton.SetActiveStar(false);
        Target = DayButton.Transform;
        IsMoveStar = true;
        IsMonthCompleted = Calendar.IsMonthCompleted(MonthNum);
        if (IsMonthCompleted)
        {
            // Pages count back from the current month, and one beyond the strip has no cup to
            // change. The cup gets its passive picture even though the month is complete,
            // replacing an active one that UpdateTrophiesWithCompleteds may have set.
            var page = Calendar.PageOfMonth(MonthNum);
            if (Award != null && TrophyManager != null && page < TrophyManager.Trophies.Length)
            {
                Award.ActiveTrophyImage = TrophyManager.CupImage(TrophyManager.Trophies[page]);
                if (Award.ActiveTrophyImage != null) Award.ActiveTrophyImage.Sprite = TrophyManager.TrophySpritesPassive[MonthNum - 1];
            }
            var analytics = Run?.Analytics;
            if (analytics != null) analytics.StartTask(analytics.TrophyEarned(MonthNum));
        }
    }

    protected override void OnFrame()
    {
        if (!IsMoveStar || StarTransform == null || Target == null) return;
        var dt = Time.Delta;
        if (StarBg is { ActiveSelf: true })
        {
            var glow = StarBg.Transform;
            var s = glow.LocalScale.X + (GlowScale - glow.LocalScale.X) * Math.Min(1f, 2f * dt);
            glow.LocalScale = new Vector3(s, s, 1f);
            if (s > GlowHiddenAbove) StarBg.SetActive(false);
        }
        // TimeCounter advances only while IsMoveStar is set, so the delay runs from the moment the
        // target is known, not from creation.
        if (TimeCounter > FlightDelay) Fly(dt);
        TimeCounter += dt;
    }

    void Fly(float dt)
    {
        var star = StarTransform!;
        // With reduced motion the star lands at once: the day's star simply shows.
        var step = Run?.Comfort is { ReducedMotion: true } ? 1f : Math.Min(1f, 10f * dt);
        // Measured anew each frame, so the star still homes in if the button moves. At 0.02 s a
        // frame step is 0.2: a gap of 300 shrinks to 240, then 192, and landing needs less than
        // LandingDistance.
        var gap = Gap(star, Target!);
        star.LocalPosition += new Vector3(gap * step, 0f);
        var scale = star.LocalScale.X + (LandedScale - star.LocalScale.X) * step;
        star.LocalScale = new Vector3(scale, scale, 1f);
        if (Gap(star, Target!).Length() >= LandingDistance) return;
        star.Object.SetActive(false);
        DayButton?.SetActiveStar(true);
        IsMoveStar = false;
        if (IsMonthCompleted) StartTask(OpenAward());
    }

    // How far the target's centre is from the star's, in the star's own units (reference pixels, y up).
    static Vector2 Gap(Transform star, Transform target)
    {
        // Both objects must carry a UiRect. Their pivots are compared in window pixels because the
        // two may have different parents, whose local positions do not compare.
        var starRect = star.Object.GetComponent<UiRect>()!;
        var targetRect = target.Object.GetComponent<UiRect>()!;
        return starRect.ScreenDeltaToAnchored(targetRect.WindowPivot - starRect.WindowPivot);
    }

    IEnumerator<Wait?> OpenAward()
    {
        yield return Wait.Seconds(0.1);
        IsMonthCompleted = false;
        if (Award == null || TrophyManager == null) yield break;
        // MonthNum runs from 1, so the sprite arrays take MonthNum - 1, while MonthNames is
        // indexed by MonthNum itself.
        Award.ActiveTrophyImageSprite = TrophyManager.TrophySprites[MonthNum - 1];
        Award.PassiveTrophyImageSprite = TrophyManager.TrophySpritesPassive[MonthNum - 1];
        if (Award.MonthText != null && Calendar != null) Award.MonthText.Text = "You completed every day of " + Calendar.MonthNames[MonthNum];
        Award.Show(Award.ActiveTrophyImageSprite, Award.PassiveTrophyImageSprite);
    }
}
