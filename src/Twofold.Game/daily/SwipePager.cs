using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>
/// A strip that a swipe pages: while dragging it follows the finger sideways from where it
/// rests; on release the swipe's share of the window's width, f (positive when the finger
/// moved left), decides what the pager does, and the strip slides to its rest position over
/// <see cref="Easing"/> seconds, eased by smoothstep.
/// </summary>
public abstract class SwipePager : Behaviour, IDragHandler
{
    /// <summary>Where the strip rests for the current page.</summary>
    public Vector3 PanelLocation;

    /// <summary>Share of the window's width below which a swipe only slides back.</summary>
    public float PercentThreshold { get; private set; } = 0.2f;

    /// <summary>Seconds of a slide.</summary>
    public float Easing { get; private set; } = 0.5f;

    FrameTask? slide;

    /// <summary>The strip that moves.</summary>
    protected abstract Transform? Strip { get; }

    /// <summary>A release after a swipe of at least the threshold; <paramref name="f"/> is positive when the finger moved left.</summary>
    protected abstract void Swiped(float f);

    /// <summary>Whether the strip is still sliding.</summary>
    public bool IsSliding => slide is { IsDone: false };

    void IDragHandler.OnDrag(UiPointer pointer)
    {
        if (Strip is not { } strip) return;
        slide?.Stop();
        var moved = SmoothSlide.ToReference(strip.Parent!, pointer.PressPosition.X - pointer.Position.X);
        strip.LocalPosition = new Vector3(PanelLocation.X - moved, strip.LocalPosition.Y, strip.LocalPosition.Z);
    }

    void IDragHandler.OnEndDrag(UiPointer pointer)
    {
        var f = (pointer.PressPosition.X - pointer.Position.X) / Math.Max(1, Engine.Window.Width);
        if (Math.Abs(f) >= PercentThreshold) Swiped(f);
        SlideTo(PanelLocation);
    }

    /// <summary>The mouse wheel over the pager: −1 for a turn towards the user (down), +1 away; 0 when it did not turn here.</summary>
    protected int WheelStep()
    {
        var wheel = Input.Wheel;
        if (wheel == 0f || IsSliding) return 0;
        if (Object.GetComponent<UiRect>() is { } area && !area.ContainsScreenPoint(Input.PointerPosition)) return 0;
        return wheel < 0f ? -1 : 1;
    }

    /// <summary>Moves the rest position by whole screen widths (positive: to the right).</summary>
    protected void MoveRest(float screens)
    {
        if (Strip is { } strip) PanelLocation += new Vector3(SmoothSlide.ScreenWidth(strip.Parent!) * screens, 0f, 0f);
    }

    protected void SlideTo(Vector3 end)
    {
        if (Strip is not { } strip) return;
        slide?.Stop();
        slide = StartTask(SmoothSlide.To(strip, end, Easing));
    }
}
