using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Pinch zoom (100–300 %) and one-finger panning of both pictures together, each inside its
/// fixed window, with picture 2 following picture 1; the zoom labels; and the zoom-out at
/// the end of a level.
/// </summary>
public sealed partial class ZoomInZoomOut : Behaviour
{
    public Camera? cam;
    public static ZoomInZoomOut? Instance;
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
    public bool isokay;
    public float zoomtime;
    public Vector3 StartoffsetSecondTouch;
    public TutorialManager? tutorial;
    public bool isZoomedInLevel;
    public bool isZoomedInTutorial;

    /// <summary>While true the pictures zoom back out a step every frame.</summary>
    public bool zoomOkay;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>Both pictures at once back to normal size and position; labels hidden.</summary>
    public void SetImagesNormalSize()
    {
    }

    /// <summary>One step of the zoom-out at the end of a level.</summary>
    public void SmoothZoomOutForFinish()
    {
    }
}
