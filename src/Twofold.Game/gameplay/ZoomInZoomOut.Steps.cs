using System.Numerics;

namespace Twofold.Game.Gameplay;

// Zoom steps from the wheel and the keys: a factor applied about a point on screen, which
// stays where it is unless the pictures would no longer cover their windows.
public sealed partial class ZoomInZoomOut
{
    /// <summary>One wheel notch or one press of + or − zooms by this factor.</summary>
    public const float StepFactor = 1.25f;

    /// <summary>Whether the controls may zoom now: a level on screen, no hint shown, not over, countdown running.</summary>
    public bool CanZoom => IsDefined && Image1 != null && Image2 != null && Mask1 != null && Cam != null
        && Hints.IsClickable && !State.IsOver && !Timer.TimeFrozen;

    /// <summary>
    /// Scales both pictures by <paramref name="factor"/> (kept within 100 % and the maximum)
    /// about <paramref name="screenPoint"/>: over either window, the spot of the picture under it
    /// stays under it; elsewhere the middle of the windows is kept.
    /// </summary>
    public void ZoomAbout(float factor, Vector2 screenPoint)
    {
        if (!CanZoom) return;
        var anchor = PictureOneAnchor(World(screenPoint));
        var scale = Image1!.Transform.LocalScale;
        var normal = ImageNormalSize;
        var target = Math.Clamp(scale.X * factor, normal.X, normal.X * MaxZoomDegree);
        if (target == scale.X) return;

        DetachMasks();
        var ratio = target / scale.X;
        var position = Image1.Transform.Position;
        var moved = anchor + (position - anchor) * ratio;
        SetBothScales(normal * (target / normal.X));
        Image1.Transform.Position = target == normal.X ? StartPos : moved with { Z = 0f };
        BoundControl();
        KeepInView();
        Image2!.Transform.Position = Image1.Transform.Position - Distance;
        AttachMasks();
        AfterStep(target / normal.X * 100f);
    }

    /// <summary>A zoom step about the middle of the first window (the keys' zoom).</summary>
    public void ZoomStep(float factor)
    {
        if (!CanZoom) return;
        var (min, max) = Mask1!.WorldRect;
        var middle = (min + max) / 2f;
        ZoomAbout(factor, Cam!.WorldToScreen(new Vector3(middle, 0f)));
    }

    /// <summary>Back to 100 %, the pictures where the level put them.</summary>
    public void ResetZoom()
    {
        if (!CanZoom) return;
        SetImagesNormalSize();
        CurScale = 100f;
        WriteLabels();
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
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;

    void AfterStep(float percent)
    {
        CurScale = percent;
        TellZoomed();
        ShowLabels(CurScale >= 101f);
        if (CurScale < 101f) CurScale = 100f;
        WriteLabels();
    }
}
