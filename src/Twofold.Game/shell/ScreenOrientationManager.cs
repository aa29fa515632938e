using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Shell;

/// <summary>
/// Scales and places the two pictures for the window (one above the other in portrait, side by
/// side in landscape) whenever a picture is loaded or the orientation changes, and on wide
/// portrait windows moves the top bar and shrinks the level-completed panel once per scene.
/// </summary>
public sealed class ScreenOrientationManager : Behaviour
{
    /// <summary>The upper (first) and lower (second) picture; <see cref="image2"/> may be absent.</summary>
    public PictureRenderer? image1;
    public PictureRenderer? image2;

    public static ScreenOrientationManager? Instance;

    /// <summary>Window width below height, as last seen.</summary>
    public bool isPortrait;

    /// <summary>Window width / height at first frame.</summary>
    public float screenRatio;

    public float imageScalePortrait;

    public float imageScaleLandscape;

    /// <summary>Top bar objects moved on wide portrait windows.</summary>
    public List<SceneObject> rects = new();

    /// <summary>Level-completed panel objects moved and shrunk on wide portrait windows.</summary>
    public List<SceneObject> rectsGameOverPanel = new();

    /// <summary>Level-completed panel texts shrunk on wide portrait windows.</summary>
    public List<SceneObject> rectsTextsGameOverPanel = new();

    /// <summary>How far the top bar moves up.</summary>
    public float value = 30f;

    /// <summary>Width / height above which a portrait window counts as wide.</summary>
    public float minTabletRatio = 0.58f;

    /// <summary>The one-time wide-screen rearrangement has been done.</summary>
    public bool isokay;

    public void setScreenOrientationForImages()
    {
    }

    public float imagePercentageCalculator(bool isPortrait) => 0f;

    public void setImageOrientationPortrait(PictureRenderer image, int num)
    {
    }

    public void setImageOrientationLandscape(PictureRenderer image, int num)
    {
    }

    public void SetTopBarObjectsPos()
    {
    }

    public void SetGameOverObjectsPos()
    {
    }
}
