using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Platform;

// The advert's look: the game's colours, its picture pair one above the other, a tag saying it
// is an advert, the countdown and the close button at the top.
public sealed partial class HouseAdOverlay
{
    /// <summary>Above every widget of both scenes, the white cover included.</summary>
    public const int SortOrder = 500;

    public const string CloseButtonName = "CloseAdButton";

    static readonly Color Backdrop = Color.FromHex("#101425").WithAlpha(0.97f);

    /// <summary>The pictures' shape: width to height as the levels draw them.</summary>
    const float PictureAspect = 0.7666f;

    const float PictureWidth = 860f;

    internal static HouseAdOverlay Build(GameEngine engine, HouseAdCreative creative, HouseAdKind kind, float seconds)
    {
        var root = UiBuild.Canvas(engine, "HouseAd", SortOrder);
        engine.KeepAcrossScenes(root);
        var fade = root.AddComponent<FadeGroup>();
        fade.Alpha = 0f;
        UiBuild.Panel(UiBuild.Stretched(engine, "Backdrop", root), Backdrop, 0f);

        var tag = UiBuild.Placed(engine, "AdTag", root, new Vector2(0f, 1f), new Vector2(120f, 66f), new Vector2(56f, -64f));
        UiBuild.Panel(tag, Palette.Amber, 20f);
        UiBuild.ChildLabel(engine, tag, "Label", "AD", 40f, Palette.Ink);

        // Wide enough for "Reward earned!" with room at both ends.
        var pill = UiBuild.Placed(engine, "Countdown", root, new Vector2(1f, 1f), new Vector2(380f, 86f), new Vector2(-56f, -54f));
        UiBuild.Panel(pill, Color.White.WithAlpha(0.16f), 43f);
        var countdown = UiBuild.ChildLabel(engine, pill, "Text", "", 42f, Color.White);

        var close = UiBuild.Placed(engine, CloseButtonName, root, new Vector2(1f, 1f), new Vector2(112f, 112f),
            new Vector2(kind == HouseAdKind.Rewarded ? -460f : -56f, -41f));
        var closeFace = UiBuild.Panel(close, Color.White, 56f);
        closeFace.Shape = ImageShape.Circle;
        var closeButton = close.AddComponent<Button>();
        UiBuild.ChildLabel(engine, close, "Label", "×", 84f, Palette.Ink);
        // An interstitial can only be closed once its countdown is over; a rewarded video at any time.
        close.SetActive(kind == HouseAdKind.Rewarded);

        var top = new Vector2(0.5f, 1f);
        var headline = UiBuild.Label(UiBuild.Placed(engine, "Headline", root, top, new Vector2(980f, 120f), new Vector2(0f, -170f)), creative.Headline, 88f, Color.White);
        headline.AutoShrink = true;
        var body = UiBuild.Label(UiBuild.Placed(engine, "Body", root, top, new Vector2(960f, 70f), new Vector2(0f, -300f)), creative.Body, 44f, Color.White.WithAlpha(0.8f));
        body.AutoShrink = true;
        Picture(engine, root, "Picture1", creative.First, -390f);
        Picture(engine, root, "Picture2", creative.Second, -1090f);
        UiBuild.Label(UiBuild.Placed(engine, "Footer", root, new Vector2(0.5f, 0f), new Vector2(900f, 60f), new Vector2(0f, 60f)), "Twofold · spot the difference", 38f, Color.White.WithAlpha(0.55f));

        var overlay = root.AddComponent(new HouseAdOverlay
        {
            Kind = kind,
            Remaining = seconds,
            CountdownText = countdown,
            CloseButton = close,
            Fade = fade,
        });
        closeButton.OnClick.Add(overlay.Close);
        overlay.ShowCountdown();
        return overlay;
    }

    /// <summary>One picture in a white frame, its top <paramref name="fromTop"/> below the window's; without one, a coloured card in its place.</summary>
    static void Picture(GameEngine engine, SceneObject root, string name, DecodedImage? image, float fromTop)
    {
        var size = new Vector2(PictureWidth, PictureWidth * PictureAspect);
        var frame = UiBuild.Placed(engine, name, root, new Vector2(0.5f, 1f), size + new Vector2(20f, 20f), new Vector2(0f, fromTop));
        UiBuild.Panel(frame, image != null ? Color.White : Palette.Blue, 28f);
        if (image == null) return;
        var picture = UiBuild.Placed(engine, "Image", frame, new Vector2(0.5f, 0.5f), size);
        var widget = picture.AddComponent<ImageWidget>();
        widget.Sprite = engine.CreateSprite(image, root);
        widget.RaycastTarget = false;
    }
}
