using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Scales and places the two pictures for the window (one above the other in portrait, side by
/// side in landscape) whenever a picture is loaded or the window changes shape, and on wide
/// portrait windows moves the top bar and shrinks the level-completed panel once per scene.
/// </summary>
public sealed partial class ScreenOrientationManager : Behaviour
{
    /// <summary>The upper (first) and lower (second) picture; <see cref="Image2"/> may be absent.</summary>
    public PictureRenderer? Image1;
    public PictureRenderer? Image2;


    /// <summary>The point between the two pictures.</summary>
    public Transform? WorkArea;

    /// <summary>Gap between each picture's frame and the work area point, in world units.</summary>
    public float Margin;

    /// <summary>
    /// Raised before each layout. The zoom goes back to 100 % here: the windows hang under the
    /// pictures and would shrink with a zoomed picture.
    /// </summary>
    public event Action? LayingOut;

    /// <summary>The scene's white cover: the wide-screen rearrangement waits until it has mostly cleared.</summary>
    public WhiteScreenAnimation? Cover;

    /// <summary>Window width below height, as last seen.</summary>
    public bool IsPortrait { get; private set; }

    /// <summary>Window width / height, taken at first frame and again whenever the window is resized.</summary>
    public float ScreenRatio { get; private set; }

    public float ImageScalePortrait { get; private set; }

    public float ImageScaleLandscape { get; private set; }

    /// <summary>Top bar objects moved on wide portrait windows.</summary>
    public List<SceneObject> Rects = new();

    /// <summary>Level-completed panel objects moved and shrunk on wide portrait windows.</summary>
    public List<SceneObject> RectsGameOverPanel = new();

    /// <summary>Level-completed panel texts shrunk on wide portrait windows.</summary>
    public List<SceneObject> RectsTextsGameOverPanel = new();

    /// <summary>How far the top bar moves up.</summary>
    public float Value { get; private set; } = 30f;

    /// <summary>Width / height above which a portrait window counts as wide.</summary>
    public float MinTabletRatio { get; private set; } = 0.58f;

    /// <summary>The one-time wide-screen rearrangement has been done.</summary>
    public bool Isokay { get; private set; }

    /// <summary>
    /// The frame's width round each picture, as a share of the picture's width: the pictures
    /// stand that much further apart, so that the margin is kept between the frames.
    /// </summary>
    public float FrameShare;

    /// <summary>Picture height per width: the shape every picture file has (2048 × 1570).</summary>
    public const float PictureAspect = 0.7666f;

    /// <summary>Counts picture layouts, so that whoever keeps a picture's normal size knows when it changed.</summary>
    public int LayoutCount { get; private set; }

    int lastWidth;
    int lastHeight;

    // The scale factors are there from creation, so that a picture shown in the scene's first
    // frame, before this object's, is laid out for the window.
    protected override void OnCreate()
    {
        IsPortrait = WindowIsPortrait();
        TakeWindowShape();
        if (Cover != null) Cover.MostlyCleared += RearrangeForWideScreen;
    }

    // The pictures are laid out once before any is shown, and again as each one is.
    protected override void OnFirstFrame()
    {
        Value = 30f;
        MinTabletRatio = 0.58f;
        SetScreenOrientationForImages();
    }

    protected override void OnFrame()
    {
        if (Engine.Window.Width != lastWidth || Engine.Window.Height != lastHeight)
        {
            // A desktop window can be resized at any time; the scale factors follow its new shape.
            // The orientation can only turn with the size, so this is also where it is noticed.
            TakeWindowShape();
            IsPortrait = WindowIsPortrait();
            SetScreenOrientationForImages();
        }
    }

    // Once per scene, when the cover has mostly cleared: wide portrait windows move the top bar
    // and shrink the level-completed panel.
    void RearrangeForWideScreen()
    {
        if (Isokay) return;
        Isokay = true;
        if (WindowIsPortrait() && ScreenRatio > MinTabletRatio)
        {
            SetTopBarObjectsPos();
            SetGameOverObjectsPos();
        }
    }

    void TakeWindowShape()
    {
        lastWidth = Engine.Window.Width;
        lastHeight = Engine.Window.Height;
        ScreenRatio = lastWidth / (float)Math.Max(1, lastHeight);
        ImageScalePortrait = ImagePercentageCalculator(true);
        ImageScaleLandscape = ImagePercentageCalculator(false);
    }

    bool WindowIsPortrait() => Engine.Window.Width < Engine.Window.Height;

    public void SetScreenOrientationForImages()
    {
        LayingOut?.Invoke();
        LayoutCount++;
        var portrait = WindowIsPortrait();
        if (Image1 != null) Lay(Image1, 0, portrait);
        if (Image2 != null) Lay(Image2, 1, portrait);
    }

    void Lay(PictureRenderer image, int num, bool portrait)
    {
        if (portrait) SetImageOrientationPortrait(image, num);
        else SetImageOrientationLandscape(image, num);
    }

    public void SetImageOrientationPortrait(PictureRenderer image, int num)
    {
        var w = ScreenSize.GetScreenToWorldWidth;
        var s = ImageScalePortrait;
        image.Transform.LocalScale = new Vector3(w * s, w * s * PictureAspect, w * s);
        if (WorkArea == null) return;
        var p = WorkArea.Position;
        var h = image.Transform.LossyScale.Y;
        var apart = h / 2f + Margin + FrameShare * image.Transform.LossyScale.X;
        var y = num == 0 ? p.Y + apart : p.Y - apart;
        image.Transform.Position = new Vector3(p.X, y, 0f);
    }

    public void SetImageOrientationLandscape(PictureRenderer image, int num)
    {
        var h = ScreenSize.GetScreenToWorldHeight;
        var s = ImageScaleLandscape;
        image.Transform.LocalScale = new Vector3(h * s, h * s * PictureAspect, h * s);
        if (WorkArea == null) return;
        var p = WorkArea.Position;
        var w = image.Transform.LossyScale.X;
        var apart = w / 2f + Margin + FrameShare * w;
        var x = num == 0 ? p.X + apart : p.X - apart;
        image.Transform.Position = new Vector3(x, p.Y, 0f);
        // The hit area is the picture's own square here, which is the drawn picture whatever its shape.
        var area = image.Object.GetComponent<BoxCollider>();
        if (area != null) area.Size = Vector2.One;
    }
}
