using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Pinch zoom (100–300 %) and one-finger panning of both pictures together, each inside its
/// fixed window, with picture 2 following picture 1; the zoom labels; and the zoom-out at
/// the end of a level.
/// </summary>
public sealed partial class ZoomInZoomOut : RunPart
{
    public Camera? Cam { get; private set; }
    public float TouchPosDiffPrev { get; private set; }
    public float TouchPosDiffCurr { get; private set; }
    public PictureRenderer? Image1;
    public PictureRenderer? Image2;
    public float ZoomX { get; private set; }
    public float ZoomY { get; private set; }
    public float MaxZoomDegree { get; private set; }
    public Mask? Mask1;
    public Mask? Mask2;

    /// <summary>Current zoom in percent of the normal size.</summary>
    public float CurScale;
    public Vector3 Distance { get; private set; }
    public Vector3 ImageNormalSize { get; private set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 ImageFirstTouchSize { get; private set; }
    public Vector3 Offset { get; private set; }
    public bool TouchZoomIn { get; private set; }
    public bool IsDefined { get; private set; }
    public bool IsSecondTouchDown { get; private set; }

    /// <summary>Layers on which a press can start a drag (the windows).</summary>
    public LayerMask MaskLayer;
    public bool Iszoomed { get; private set; }
    public float ZoomTime { get; private set; }

    /// <summary>The percentage labels of window 1 and window 2.</summary>
    public TextWidget? ZoomText1;
    public TextWidget? ZoomText2;

    /// <summary>The labels' containers: opacity 1 shows them, 0 hides them.</summary>
    public FadeGroup? ZoomLabel1;
    public FadeGroup? ZoomLabel2;
    public Vector3 StartoffsetSecondTouch { get; private set; }
    public required LevelState State { get; init; }
    public required HintManager Hints { get; init; }
    public required Timer Timer { get; init; }

    /// <summary>Lays the pictures out; a new layout puts them back at normal size.</summary>
    public required ScreenOrientationManager Layout { get; init; }

    /// <summary>
    /// This frame's verdict on a press waiting for its release: true while a hint is shown, and
    /// at a release true unless two fingers changed their distance; null when there is none.
    /// The level controller takes it later in the same frame.
    /// </summary>
    public bool? TapVerdict { get; private set; }
    public bool IsZoomedInLevel { get; private set; }

    /// <summary>The pictures zoom back out a step every frame until they are at normal size.</summary>
    public bool IsZoomingOut { get; private set; }

    int definedLayout;

    /// <summary>A zoom step has left the pictures at this percentage of their normal size.</summary>
    public event Action<float>? Zoomed;

    // The level's pictures are laid out when it is ready and put back to normal size before each
    // new layout; a hint shows them whole, and the end of the level zooms them back out.
    protected override void OnCreate()
    {
        State.Ready += Define;
        Layout.LayingOut += KeepZoomAcrossLayout;
        State.HintShown += _ => SetImagesNormalSize();
        State.Completed += StartZoomingOut;
    }

    /// <summary>Starts zooming the pictures back out to normal size, a step a frame.</summary>
    public void StartZoomingOut()
    {
        FinishEase(atEnd: false);
        IsZoomingOut = true;
    }

    /// <summary>Stops a zoom-out where it is.</summary>
    public void StopZoomingOut() => IsZoomingOut = false;

    protected override void OnFirstFrame()
    {
        Cam = Engine.MainCamera;
        MaxZoomDegree = 3;
        StartTask(Easing());
    }

    protected override void OnFrame()
    {
        TapVerdict = null;
        if (IsDefined && LayoutChanged) Relayout();
        if (IsDefined && !State.IsOver && !Timer.TimeFrozen) HandleInput();
        if (Input.KeyPressed(Key.L)) StartZoomingOut();
        if (IsZoomingOut) SmoothZoomOutForFinish();
    }

    // The layout lays the pictures out anew at normal size when the window changes shape.
    bool LayoutChanged => Layout.LayoutCount != definedLayout;

    void Relayout()
    {
        Define();
        CurScale = 100f;
        ShowLabels(false);
        RestoreKeptZoom();
    }

    /// <summary>Records picture 1's normal size and place, the offset to picture 2, and places the labels.</summary>
    void Define()
    {
        if (Image1 == null || Image2 == null) return;
        definedLayout = Layout.LayoutCount;
        ImageNormalSize = Image1.Transform.LocalScale;
        StartPos = Image1.Transform.Position;
        // Both axes: in a landscape window the pictures sit side by side at the same height.
        var offset = Image1.Transform.Position - Image2.Transform.Position;
        Distance = new Vector3(offset.X, offset.Y, 0);
        IsDefined = true;
        PlaceLabels();
    }

    /// <summary>Both pictures at once back to normal size and position; labels hidden.</summary>
    public void SetImagesNormalSize()
    {
        // Before the normal size is recorded there is nothing to go back to.
        if (!IsDefined || Image1 == null || Image2 == null) return;
        FinishEase(atEnd: false);
        DetachMasks();
        SetBothScales(ImageNormalSize);
        Image1.Transform.Position = StartPos;
        Image2.Transform.Position = StartPos - Distance;
        AttachMasks();
        ShowLabels(false);
    }

    /// <summary>One step of the zoom-out at the end of a level: a fixed step a frame until normal size.</summary>
    public void SmoothZoomOutForFinish()
    {
        if (!IsDefined || Image1 == null || Image2 == null) return;
        DetachMasks();
        var scale = Image1.Transform.LocalScale;
        if (scale.X > ImageNormalSize.X)
        {
            var smaller = new Vector3(scale.X - 0.35f, scale.Y - 0.2681f, scale.Z);
            SetBothScales(smaller);
            CurScale = smaller.X / ImageNormalSize.X * 100f;
            if (CurScale <= 100f)
            {
                CurScale = 100f;
                SetBothScales(ImageNormalSize);
                if (LabelsFullyShown) ShowLabels(false);
            }
            WriteLabels();
            BoundControl();
            Image2.Transform.Position = Image1.Transform.Position - Distance;
        }
        else
        {
            IsZoomingOut = false;
            SetBothScales(ImageNormalSize);
            Image1.Transform.Position = StartPos;
            Image2.Transform.Position = Image1.Transform.Position - Distance;
        }
        AttachMasks();
    }
}
