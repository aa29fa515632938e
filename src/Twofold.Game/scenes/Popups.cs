using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

/// <summary>
/// Popups of both scenes: over a blurred copy of the screen and a light dim that takes every
/// tap, a white card with a title and a close button, which comes in and goes out with a short
/// scale and fade.
/// </summary>
static class Popups
{
    public const string CloseButtonName = "CloseButton";

    const float ComeSeconds = 0.22f;
    const float GoSeconds = 0.16f;
    static readonly Color Dim = new(0.06f, 0.07f, 0.12f, 0.38f);

    /// <summary>Room kept on each side of the title: the close button (110 wide, 30 in from the edge) and a gap.</summary>
    const float TitleInset = 160f;

    internal sealed record PopupParts(SceneObject Popup, SceneObject Card, ClosePopup Closer);

    /// <summary>A hidden popup; its card is <paramref name="cardSize"/> in reference pixels.</summary>
    public static PopupParts Make(GameEngine engine, string name, int sortOrder, Vector2 cardSize, string title)
    {
        var popup = UiBuild.Canvas(engine, name, sortOrder);
        var blur = Blur(engine, popup);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", popup), Dim, 0f);

        var card = UiBuild.Placed(engine, "Card", popup, new Vector2(0.5f, 0.5f), cardSize);
        var fade = card.AddComponent<FadeGroup>();
        UiBuild.Panel(card, Color.White, 64f);
        // The title keeps clear of the close button at the card's corner, shrinking if it must.
        var heading = UiBuild.Label(UiBuild.Placed(engine, "Title", card, new Vector2(0.5f, 1f), new Vector2(cardSize.X - 2f * TitleInset, 120f), new Vector2(0f, -60f)), title, 76f, Palette.Ink);
        heading.AutoShrink = true;
        var closer = popup.AddComponent(new ClosePopup { BlurConfig = blur });
        var close = UiBuild.Placed(engine, CloseButtonName, card, new Vector2(1f, 1f), new Vector2(110f, 110f), new Vector2(-30f, -30f));
        var face = UiBuild.Panel(close, Palette.Ink.WithAlpha(0.08f), 55f);
        face.Shape = ImageShape.Circle;
        close.AddComponent<Button>().OnClick.Add(closer.Close);
        UiBuild.ChildLabel(engine, close, "Label", "×", 80f, Palette.Ink);
        closer.Animator = CardAnimator(card, fade, closer);
        popup.SetActive(false);
        return new PopupParts(popup, card, closer);
    }

    /// <summary>The popup's backmost layer: the blurred copy of the screen, off until the popup turns it on.</summary>
    public static BackgroundBlur Blur(GameEngine engine, SceneObject popup)
    {
        var blurObject = UiBuild.Stretched(engine, "Blur", popup);
        var blurImage = blurObject.AddComponent<ImageWidget>();
        blurImage.Enabled = false;
        blurImage.RaycastTarget = false;
        return blurObject.AddComponent(new BackgroundBlur { Image = blurImage });
    }

    static Animator CardAnimator(SceneObject card, FadeGroup fade, ClosePopup closer)
    {
        var animator = card.AddComponent<Animator>();
        animator.UseUnscaledTime = true;
        animator.AddState("Idle", 0f);
        animator.AddState("Come", ComeSeconds, (a, t) => Pose(a, fade, EaseOut(Math.Min(1f, t / ComeSeconds))), next: "Idle");
        animator.AddState(new AnimatorState("Go", GoSeconds, (a, t) => Pose(a, fade, 1f - Math.Min(1f, t / GoSeconds)))
        {
            OnEnd = _ => closer.AfterAnim(),
        });
        animator.AddTransition(null, "Come", ClosePopup.ComeTrigger);
        animator.AddTransition(null, "Go", ClosePopup.GoTrigger);
        return animator;
    }

    static void Pose(Animator animator, FadeGroup fade, float shown)
    {
        var scale = 0.86f + 0.14f * shown;
        animator.Transform.LocalScale = new Vector3(scale, scale, 1f);
        fade.Alpha = shown;
    }

    static float EaseOut(float t) => 1f - (1f - t) * (1f - t);
}
