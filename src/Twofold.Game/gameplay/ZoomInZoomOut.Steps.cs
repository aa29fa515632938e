using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Gameplay;

// Zoom steps from the wheel, a touchpad and the keys: a factor applied about a point on screen,
// which stays where it is unless the pictures would no longer cover their windows. A step eases
// to its scale over a short time instead of jumping; a step taken while one is on its way goes
// on from where that one was heading, so quick notches add up.
public sealed partial class ZoomInZoomOut
{
    /// <summary>One wheel notch or one press of + or − zooms by this factor.</summary>
    public const float StepFactor = 1.25f;

    ZoomEase? ease;

    /// <summary>A zoom step is on its way to its scale.</summary>
    public bool IsEasing => ease != null;

    /// <summary>Whether the controls may zoom now: a level on screen, no hint shown, not over, countdown running.</summary>
    public bool CanZoom => IsDefined && Image1 != null && Image2 != null && Mask1 != null && Cam != null
        && Hints.IsClickable && !State.IsOver && !Timer.TimeFrozen;

    /// <summary>
    /// Zooms both pictures by <paramref name="factor"/> (kept within 100 % and the maximum)
    /// about <paramref name="screenPoint"/>, easing there: over either window, the spot of the
    /// picture under it stays under it; elsewhere the middle of the windows is kept.
    /// </summary>
    public void ZoomAbout(float factor, Vector2 screenPoint)
    {
        if (!CanZoom) return;
        var anchor = PictureOneAnchor(World(screenPoint));
        var now = Image1!.Transform.LocalScale.X;
        var heading = ease?.ToScale ?? now;
        var normal = ImageNormalSize.X;
        var target = Math.Clamp(heading * factor, normal, normal * MaxZoomDegree);
        if (target != heading) ease = new ZoomEase(now, target, anchor, Image1.Transform.Position);
    }

    /// <summary>A zoom step about the middle of the first window (the keys' zoom).</summary>
    public void ZoomStep(float factor)
    {
        if (!CanZoom) return;
        ZoomAbout(factor, Cam!.WorldToScreen(new Vector3(WindowMiddle(Mask1!), 0f)));
    }

    /// <summary>Back to 100 %, easing there; the pictures end where the level put them.</summary>
    public void ResetZoom()
    {
        if (!CanZoom) return;
        var now = Image1!.Transform.LocalScale.X;
        if (now == ImageNormalSize.X) ease = null;
        else ease = new ZoomEase(now, ImageNormalSize.X, new Vector3(WindowMiddle(Mask1!), 0f), Image1.Transform.Position);
    }

    /// <summary>Ends a step on its way at once, at its end (a new layout), or where it is (a pinch or a reset takes over).</summary>
    void FinishEase(bool atEnd)
    {
        if (atEnd && ease is { } step) ApplyEase(step with { Elapsed = ZoomEase.Seconds });
        ease = null;
    }

    // After every behaviour's frame call: the tap recognised this frame was tested against the
    // pictures as the player saw them, and the step shows in this frame's drawing.
    IEnumerator<Wait?> Easing()
    {
        while (true)
        {
            if (ease is { } step && !State.IsOver && !Timer.TimeFrozen)
            {
                var next = step.After(Time.UnscaledDelta);
                ApplyEase(next);
                ease = next.IsDone ? null : next;
            }
            yield return null;
        }
    }

    void ApplyEase(ZoomEase step)
    {
        if (Image1 == null || Image2 == null) return;
        DetachMasks();
        var scale = step.IsDone ? step.ToScale : step.Scale;
        SetBothScales(ImageNormalSize * (scale / ImageNormalSize.X));
        Image1.Transform.Position = step.IsDone && scale == ImageNormalSize.X ? StartPos : step.PositionAt(scale);
        BoundControl();
        KeepInView();
        Image2.Transform.Position = Image1.Transform.Position - Distance;
        AttachMasks();
        AfterStep(scale / ImageNormalSize.X * 100f);
    }

    static Vector2 WindowMiddle(Mask window)
    {
        var (min, max) = window.WorldRect;
        return (min + max) / 2f;
    }

    // The point of picture 1 that shows under a world point: over window 2 it is the matching
    // point of picture 1; outside both windows, the middle of window 1.
    Vector3 PictureOneAnchor(Vector3 world)
    {
        var (min1, max1) = Mask1!.WorldRect;
        if (Inside(world, min1, max1)) return world with { Z = 0f };
        if (Mask2 != null)
        {
            var (min2, max2) = Mask2.WorldRect;
            if (Inside(world, min2, max2)) return (world + Distance) with { Z = 0f };
        }
        return new Vector3((min1 + max1) / 2f, 0f);
    }

    static bool Inside(Vector3 point, Vector2 min, Vector2 max) =>
        point.X >= min.X && point.Y >= min.Y && point.X <= max.X && point.Y <= max.Y;

    void AfterStep(float percent)
    {
        CurScale = percent;
        TellZoomed();
        ShowLabels(CurScale >= 101f);
        if (CurScale < 101f) CurScale = 100f;
        WriteLabels();
    }
}
