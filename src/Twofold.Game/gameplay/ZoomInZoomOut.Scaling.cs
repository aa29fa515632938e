using System.Numerics;
using Twofold.Engine.Input;

namespace Twofold.Game.Gameplay;

// The scaling step of a pinch, its limits, and the percentage labels.
public sealed partial class ZoomInZoomOut
{
    /// <summary>The pictures' height grows this much slower than their width, keeping their shape.</summary>
    const float HeightPerWidth = 0.766f;

    void zoomHandler()
    {
        ZoomY = zoomX * HeightPerWidth;
        if (Input.TouchCount != 2 && !Input.KeyHeld(Key.O) && !Input.KeyHeld(Key.I)) return;
        DetachMasks();
        var normal = ImageNormalSize;
        var max = normal * maxZoomDegree;
        var current = image1!.Transform.LocalScale;
        if ((zoomX < 0 && current.X >= normal.X) || (zoomX > 0 && current.X <= max.X))
        {
            SetBothScales(new Vector3(ImageFirstTouchSize.X + zoomX, ImageFirstTouchSize.Y + ZoomY, ImageFirstTouchSize.Z));
        }
        var scaled = image1.Transform.LocalScale.X;
        if (zoomX < 0 && scaled < normal.X) SetBothScales(normal);
        if (zoomX > 0 && scaled > max.X) SetBothScales(max);

        curScale = image1.Transform.LocalScale.X / normal.X * 100f;
        TellZoomed();

        if (zoomX < 0)
        {
            BoundControl();
            LabelsZoomingOut();
        }
        else LabelsZoomingIn();
        image2!.Transform.Position = image1.Transform.Position - distance;
        AttachMasks();
    }

    void SetBothScales(Vector3 scale)
    {
        image1!.Transform.LocalScale = scale;
        image2!.Transform.LocalScale = scale;
    }

    // Past 120 % the level counts as zoomed in, for its reports.
    void TellZoomed()
    {
        if (curScale > 120f) isZoomedInLevel = true;
        Zoomed?.Invoke(curScale);
    }

    void LabelsZoomingOut()
    {
        if (curScale < 101f)
        {
            curScale = 100f;
            ShowLabels(false);
        }
        WriteLabels();
    }

    void LabelsZoomingIn()
    {
        if (curScale >= 101f)
        {
            curScale = MathF.Min(curScale, maxZoomDegree * 100f);
            ShowLabels(true);
        }
        WriteLabels();
    }

    void WriteLabels()
    {
        var text = (int)curScale + "%";
        if (zoomDegree1 != null) zoomDegree1.Text = text;
        if (zoomDegree2 != null) zoomDegree2.Text = text;
    }

    bool LabelsFullyShown => (ZoomDegree1?.Alpha ?? 0f) >= 1f || (ZoomDegree2?.Alpha ?? 0f) >= 1f;

    void ShowLabels(bool show)
    {
        if (ZoomDegree1 != null) ZoomDegree1.Alpha = show && label1Placed ? 1f : 0f;
        if (ZoomDegree2 != null) ZoomDegree2.Alpha = show && label2Placed ? 1f : 0f;
    }
}
