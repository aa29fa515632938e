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
    public Camera? cam;
    public float touchPosDiffPrev;
    public float touchPosDiffCurr;
    public PictureRenderer? image1;
    public PictureRenderer? image2;
    public float zoomX;
    public float ZoomY;
    public float maxZoomDegree;
    public Mask? mask1;
    public Mask? mask2;

    /// <summary>Current zoom in percent of the normal size.</summary>
    public float curScale;
    public Vector3 distance;
    public Vector3 ImageNormalSize;
    public Vector3 startPos;
    public Vector3 ImageFirstTouchSize;
    public Vector3 offset;
    public bool TouchZoomIn;
    public bool isDefined;
    public bool isScecondTouchDown;

    /// <summary>Layers on which a press can start a drag (the windows).</summary>
    public LayerMask MaskLayer;
    public bool iszoomed;
    public float zoomtime;

    /// <summary>The percentage labels of window 1 and window 2.</summary>
    public TextWidget? zoomDegree1;
    public TextWidget? zoomDegree2;

    /// <summary>The labels' containers: opacity 1 shows them, 0 hides them.</summary>
    public FadeGroup? ZoomDegree1;
    public FadeGroup? ZoomDegree2;
    public Vector3 StartoffsetSecondTouch;
    public required LevelState State { get; init; }
    public HintManager? hints;
    public Timer? timer;

    /// <summary>Lays the pictures out; a new layout puts them back at normal size.</summary>
    public ScreenOrientationManager? layout;

    /// <summary>
    /// This frame's verdict on a press waiting for its release: true while a hint is shown, and
    /// at a release true unless two fingers changed their distance; null when there is none.
    /// The level controller takes it later in the same frame.
    /// </summary>
    public bool? tapVerdict;
    public bool isZoomedInLevel;

    /// <summary>The pictures zoom back out a step every frame until they are at normal size.</summary>
    public bool IsZoomingOut { get; private set; }

    int definedLayout;

    /// <summary>A zoom step has left the pictures at this percentage of their normal size.</summary>
    public event Action<float>? Zoomed;

    // The level's pictures are laid out when it is ready and put back to normal size before each
    // new layout; a hint shows them whole, and the end of the level zooms them back out.
    protected override void OnCreate()
    {
        State.Ready += define;
        if (layout != null) layout.LayingOut += SetImagesNormalSize;
        State.HintShown += _ => SetImagesNormalSize();
        State.Completed += StartZoomingOut;
    }

    /// <summary>Starts zooming the pictures back out to normal size, a step a frame.</summary>
    public void StartZoomingOut() => IsZoomingOut = true;

    /// <summary>Stops a zoom-out where it is.</summary>
    public void StopZoomingOut() => IsZoomingOut = false;

    protected override void OnFirstFrame()
    {
        cam = Engine.MainCamera;
        maxZoomDegree = 3;
    }

    protected override void OnFrame()
    {
        tapVerdict = null;
        if (isDefined && LayoutChanged) Relayout();
        if (isDefined && !State.IsOver && !(timer?.TimeFrozen ?? false)) HandleInput();
        if (Input.KeyPressed(Key.L)) StartZoomingOut();
        if (IsZoomingOut) SmoothZoomOutForFinish();
    }

    // The layout lays the pictures out anew at normal size when the window changes shape.
    bool LayoutChanged => layout != null && layout.LayoutCount != definedLayout;

    void Relayout()
    {
        define();
        curScale = 100f;
        ShowLabels(false);
    }

    /// <summary>Records picture 1's normal size and place, the offset to picture 2, and places the labels.</summary>
    void define()
    {
        if (image1 == null || image2 == null) return;
        definedLayout = layout?.LayoutCount ?? 0;
        ImageNormalSize = image1.Transform.LocalScale;
        startPos = image1.Transform.Position;
        // Both axes: in a landscape window the pictures sit side by side at the same height.
        var offset = image1.Transform.Position - image2.Transform.Position;
        distance = new Vector3(offset.X, offset.Y, 0);
        isDefined = true;
        PlaceLabels();
    }

    /// <summary>Both pictures at once back to normal size and position; labels hidden.</summary>
    public void SetImagesNormalSize()
    {
        // Before the normal size is recorded there is nothing to go back to.
        if (!isDefined || image1 == null || image2 == null) return;
        DetachMasks();
        SetBothScales(ImageNormalSize);
        image1.Transform.Position = startPos;
        image2.Transform.Position = startPos - distance;
        AttachMasks();
        ShowLabels(false);
    }

    /// <summary>One step of the zoom-out at the end of a level: a fixed step a frame until normal size.</summary>
    public void SmoothZoomOutForFinish()
    {
        if (!isDefined || image1 == null || image2 == null) return;
        DetachMasks();
        var scale = image1.Transform.LocalScale;
        if (scale.X > ImageNormalSize.X)
        {
            var smaller = new Vector3(scale.X - 0.35f, scale.Y - 0.2681f, scale.Z);
            SetBothScales(smaller);
            curScale = smaller.X / ImageNormalSize.X * 100f;
            if (curScale <= 100f)
            {
                curScale = 100f;
                SetBothScales(ImageNormalSize);
                if (LabelsFullyShown) ShowLabels(false);
            }
            WriteLabels();
            BoundControl();
            image2.Transform.Position = image1.Transform.Position - distance;
        }
        else
        {
            IsZoomingOut = false;
            SetBothScales(ImageNormalSize);
            image1.Transform.Position = startPos;
            image2.Transform.Position = image1.Transform.Position - distance;
        }
        AttachMasks();
    }
}
