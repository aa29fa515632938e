/*
 * Builds the network notice and the three-page daily welcome, and returns their root objects in
 * one record for the rest of the scene to wire up. The notice takes its card and close action from
 * the shared popup builder, while the welcome is laid out here on two canvases, a dim backdrop and
 * a card one order above it. A WelcomeDailyManager is given the strip, texts and dots and handles
 * Continue. Pictures, texts and dots run in parallel, so their lists must keep the same length and
 * order.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

// The network popup and the daily welcome popup.
public static partial class HomeScene
{
    public const string NetworkTitle = "No Connection";
    public const string NetworkText = "Daily challenges need the internet. Check your connection and try again.";

    /// <summary>
    /// One text per page, in the order of the pictures in WelcomePopup; a fourth text needs a
    /// fourth picture and a new dot offset.
    /// </summary>
    static readonly string[] WelcomePages =
    [
        "Every day brings three new pictures to solve.",
        "Finish all stages of a day to earn its star.",
        "Complete every day of a month to win its cup!",
    ];

    internal sealed record PopupParts(SceneObject Network, SceneObject Welcome, SceneObject WelcomeBackdrop);

    static PopupParts Popups(GameEngine engine)
    {
        // The Scenes prefix is needed because plain Popups would name the method in this class.
        var network = Scenes.Popups.Make(engine, "NetworkPopup", 40, new Vector2(860, 680), NetworkTitle);
        var body = UiBuild.Label(UiBuild.Placed(engine, "Text", network.Card, new Vector2(0.5f, 1f), new Vector2(720, 200), new Vector2(0, -200)), NetworkText, 48, Palette.InkSoft);
        body.Wrap = true;
        var ok = UiBuild.Placed(engine, "OkButton", network.Card, new Vector2(0.5f, 0f), new Vector2(440, 140), new Vector2(0, 70));
        UiBuild.Button(engine, ok, Palette.Blue, "OK", 60, network.Closer.Close);

        var (welcome, welcomeBackdrop) = WelcomePopup(engine);
        return new PopupParts(network.Popup, welcome, welcomeBackdrop);
    }

    /// <summary>The welcome pager: a strip of page pictures under a window, the page's text, dots and Continue.</summary>
    static (SceneObject Popup, SceneObject Backdrop) WelcomePopup(GameEngine engine)
    {
        // The backdrop is a canvas of its own, not a child of the popup, so both have to be shown
        // and hidden.
        var backdrop = UiBuild.Canvas(engine, "WelcomeBackdrop", 35);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", backdrop), Palette.Dim, 0f);
        backdrop.SetActive(false);
        var popup = UiBuild.Canvas(engine, "WelcomePopup", 36);
        var card = UiBuild.Placed(engine, "Card", popup, new Vector2(0.5f, 0.5f), new Vector2(900, 1180));
        UiBuild.Panel(card, Color.White, 64f);
        UiBuild.Label(UiBuild.Placed(engine, "Title", card, new Vector2(0.5f, 1f), new Vector2(800, 120), new Vector2(0, -90)), "Daily Challenges", 76, Palette.Ink);

        var window = UiBuild.Placed(engine, "Window", card, new Vector2(0.5f, 0.62f), new Vector2(900, 440));
        // The strip holds all the pages in a row; clipping to the window hides those beside the
        // current one.
        window.GetComponent<UiRect>()!.ClipContents = true;
        var strip = UiBuild.Placed(engine, "Strip", window, new Vector2(0.5f, 0.5f), new Vector2(900, 440));
        var pictures = new[] { DailyArt.CalendarIcon, DailyArt.Star, DailyArt.Cup(3) };
        var transforms = new List<Transform>();
        for (var i = 0; i < pictures.Length; i++)
        {
            var page = UiBuild.Placed(engine, "Page" + i, strip, new Vector2(0.5f, 0.5f), new Vector2(400, 400), new Vector2(i * 900, 0));
            var disc = page.AddComponent<ImageWidget>();
            disc.Shape = ImageShape.Circle;
            disc.Color = i == 0 ? Palette.Blue : DailySprites.GoldLight.WithAlpha(0.5f);
            HomeWidgets.Image(engine, "Picture", page, new Vector2(0.5f, 0.5f), new Vector2(260, 260), pictures[i], popup);
            // The page's offset is carried by the transform alone, with the anchored offset
            // cleared. Pages stand at 0, 900 and 1800, one window width apart: page 1 starts at
            // 700, past the window's edge at 450.
            page.Transform.LocalPosition = new Vector3(i * 900, 0, 0);
            page.GetComponent<UiRect>()!.AnchoredPosition = Vector2.Zero;
            transforms.Add(page.Transform);
        }

        var description = UiBuild.Label(UiBuild.Placed(engine, "Description", card, new Vector2(0.5f, 0.3f), new Vector2(780, 170)), "", 52, Palette.InkSoft);
        description.Wrap = true;
        var dotRow = UiBuild.Placed(engine, "Dots", card, new Vector2(0.5f, 0.19f), new Vector2(200, 40));
        var dots = new List<ImageWidget>();
        for (var i = 0; i < WelcomePages.Length; i++)
        {
            // Offsets come out as -56, 0 and 56, which is centred for three dots only.
            var dot = HomeWidgets.Image(engine, "Dot" + i, dotRow, new Vector2(0.5f, 0.5f), new Vector2(32, 32), DotArt(false), popup, new Vector2((i - 1) * 56, 0));
            dots.Add(dot);
        }
        var next = UiBuild.Placed(engine, "ContinueButton", card, new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 70));
        // DotSprites holds the plain dot at index 0 and the current one at index 1, both owned by
        // the popup.
        var manager = popup.AddComponent(new WelcomeDailyManager
        {
            MainObj = popup,
            Panel = backdrop,
            Descriptions = WelcomePages.ToList(),
            Description = description,
            DotImages = dots,
            HorizontalPanel = strip.Transform,
            ImagesTransforms = transforms,
            DotSprites = [engine.CreateSprite(DotArt(false), popup), engine.CreateSprite(DotArt(true), popup)],
        });
        // The button needs the manager's handler and the manager needs the button's text, so the
        // text is filled in once both exist.
        manager.ContinueText = UiBuild.Button(engine, next, Palette.Green, "Continue", 62, manager.ContinueButton);
        popup.SetActive(false);
        return (popup, backdrop);
    }

    /// <summary>
    /// Both dots share a 32-pixel canvas and differ in radius, 14 or 9, so swapping sprites changes
    /// the visible dot without resizing its widget.
    /// </summary>
    static DecodedImage DotArt(bool current)
    {
        var canvas = new PixelCanvas(32, 32);
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, 16, 16, current ? 14 : 9), current ? Palette.Blue : Color.FromHex("#C9CFDB"));
        return canvas.ToImage();
    }
}
