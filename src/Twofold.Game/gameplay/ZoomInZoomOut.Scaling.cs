using System.Numerics;
using Twofold.Engine.Input;

namespace Twofold.Game.Gameplay;

// The scaling step of a pinch, its limits, and the percentage labels.
public sealed partial class ZoomInZoomOut
{
    /// <summary>The pictures' height grows this much slower than their width, keeping their shape.</summary>
    const float HeightPerWidth = 0.766f;

    void ZoomHandler()
    {
        ZoomY = ZoomX * HeightPerWidth;
        if (Input.TouchCount != 2 && !Input.KeyHeld(Key.O) && !Input.KeyHeld(Key.I)) return;
        // Fingers or held keys take the zoom from here: a step on its way stops where it is.
        FinishEase(atEnd: false);
        DetachMasks();
        var normal = ImageNormalSize;
        var max = normal * MaxZoomDegree;
        var current = Image1!.Transform.LocalScale;
        if ((ZoomX < 0 && current.X >= normal.X) || (ZoomX > 0 && current.X <= max.X))
        {
            SetBothScales(new Vector3(ImageFirstTouchSize.X + ZoomX, ImageFirstTouchSize.Y + ZoomY, ImageFirstTouchSize.Z));
        }
        var scaled = Image1.Transform.LocalScale.X;
        if (ZoomX < 0 && scaled < normal.X) SetBothScales(normal);
        if (ZoomX > 0 && scaled > max.X) SetBothScales(max);

        CurScale = Image1.Transform.LocalScale.X / normal.X * 100f;
        TellZoomed();

        if (ZoomX < 0)
        {
            BoundControl();
            LabelsZoomingOut();
        }
        else LabelsZoomingIn();
        KeepInView();
        Image2!.Transform.Position = Image1.Transform.Position - Distance;
        AttachMasks();
    }

    void SetBothScales(Vector3 scale)
    {
        Image1!.Transform.LocalScale = scale;
        Image2!.Transform.LocalScale = scale;
    }

    // Past 120 % the level counts as zoomed in, for its reports.
    void TellZoomed()
    {
        if (CurScale > 120f) IsZoomedInLevel = true;
        Zoomed?.Invoke(CurScale);
    }

    void LabelsZoomingOut()
    {
        if (CurScale < 101f)
        {
            CurScale = 100f;
            ShowLabels(false);
        }
        WriteLabels();
    }

    void LabelsZoomingIn()
    {
        if (CurScale >= 101f)
        {
            CurScale = MathF.Min(CurScale, MaxZoomDegree * 100f);
            ShowLabels(true);
        }
        WriteLabels();
    }

    void WriteLabels()
    {
        var text = (int)CurScale + "%";
        if (ZoomText1 != null) ZoomText1.Text = text;
        if (ZoomText2 != null) ZoomText2.Text = text;
    }

    bool LabelsFullyShown => (ZoomLabel1?.Alpha ?? 0f) >= 1f || (ZoomLabel2?.Alpha ?? 0f) >= 1f;

    void ShowLabels(bool show)
    {
        if (ZoomLabel1 != null) ZoomLabel1.Alpha = show && label1Placed ? 1f : 0f;
        if (ZoomLabel2 != null) ZoomLabel2.Alpha = show && label2Placed ? 1f : 0f;
    }
}
