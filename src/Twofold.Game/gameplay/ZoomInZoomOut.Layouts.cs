using System.Numerics;

namespace Twofold.Game.Gameplay;

// A new layout (the window resized or turned) puts the pictures back at normal size, since the
// windows hang under them; the zoom and the spot of the pictures under the middle of the first
// window are kept and given back once the new layout is recorded.
public sealed partial class ZoomInZoomOut
{
    /// <summary>The zoom (times normal) and the point of picture 1 (in its own units) under the middle of window 1.</summary>
    (float Zoom, Vector3 Spot)? keptZoom;

    void KeepZoomAcrossLayout()
    {
        FinishEase(atEnd: true);
        keptZoom = null;
        if (IsDefined && !IsZoomingOut && !State.IsOver && Image1 != null && Mask1 != null && Image1.Transform.LocalScale.X > ImageNormalSize.X)
        {
            var spot = Image1.Transform.InverseTransformPoint(new Vector3(WindowMiddle(Mask1), 0f));
            keptZoom = (Image1.Transform.LocalScale.X / ImageNormalSize.X, spot);
        }
        SetImagesNormalSize();
    }

    void RestoreKeptZoom()
    {
        if (keptZoom is not { } kept || Image1 == null || Image2 == null || Mask1 == null) return;
        keptZoom = null;
        var middle = new Vector3(WindowMiddle(Mask1), 0f);
        DetachMasks();
        SetBothScales(ImageNormalSize * kept.Zoom);
        Image1.Transform.Position = StartPos;
        Image1.Transform.Position += (middle - Image1.Transform.TransformPoint(kept.Spot)) with { Z = 0f };
        BoundControl();
        KeepInView();
        Image2.Transform.Position = Image1.Transform.Position - Distance;
        AttachMasks();
        AfterStep(kept.Zoom * 100f);
    }
}
