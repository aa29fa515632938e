using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

/// <summary>Widget helpers of the home scene's screens: pictures from the daily artwork, the shaking lock, popups over a dimmed screen.</summary>
static class HomeWidgets
{
    /// <summary>An image of a piece of artwork, its texture released with <paramref name="owner"/>.</summary>
    public static ImageWidget Image(GameEngine engine, string name, SceneObject parent, Vector2 anchor, Vector2 size, DecodedImage art, SceneObject owner, Vector2 position = default)
    {
        var obj = UiBuild.Placed(engine, name, parent, anchor, size, position);
        var image = obj.AddComponent<ImageWidget>();
        image.Sprite = engine.CreateSprite(art, owner);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round arrow button of a page row: back (<paramref name="direction"/> −1) or on (+1).</summary>
    public static Button Arrow(GameEngine engine, string name, SceneObject row, Vector2 anchor, SceneObject owner, int direction)
    {
        var arrow = UiBuild.Placed(engine, name, row, anchor, new Vector2(100, 100));
        UiBuild.Panel(arrow, Color.White.WithAlpha(0.18f), 50f);
        var button = arrow.AddComponent<Button>();
        var chevron = Image(engine, "Chevron", arrow, new Vector2(0.5f, 0.5f), new Vector2(64, 64), DailyArt.Chevron, owner);
        if (direction > 0) chevron.Transform.LocalRotation = 180f;
        return button;
    }

    /// <summary>The lock's shake on "IsClicked": a short wobble about its pivot, none with reduced motion.</summary>
    public static Animator Shake(SceneObject obj, ComfortSettings comfort)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Idle", 0f);
        animator.AddState("Shake", 0.5f, (a, t) => a.Transform.LocalRotation = comfort.ReducedMotion ? 0f : 14f * MathF.Sin(t * 38f) * (1f - Math.Min(1f, t / 0.5f)), next: "Idle");
        animator.AddTransition(null, "Shake", DailyRestrictionControl.ShakeTrigger);
        return animator;
    }

    /// <summary>A popup over everything: a dimmed backdrop that takes every tap, and a white card in the middle.</summary>
    public static (SceneObject Popup, SceneObject Card) Popup(GameEngine engine, string name, int sortOrder, Vector2 cardSize)
    {
        var popup = UiBuild.Canvas(engine, name, sortOrder);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", popup), Palette.Dim, 0f);
        var card = UiBuild.Placed(engine, "Card", popup, new Vector2(0.5f, 0.5f), cardSize);
        UiBuild.Panel(card, Color.White, 64f);
        popup.SetActive(false);
        return (popup, card);
    }

    /// <summary>
    /// A column of the reference width down the middle of its parent, full height: a portrait
    /// layout put in it keeps its shape in a wider or landscape window instead of stretching.
    /// </summary>
    public static SceneObject Column(GameEngine engine, string name, SceneObject parent, float width = ReferenceWidth)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Size = new Vector2(width, 0f);
        return obj;
    }

    /// <summary>The width the screens are laid out for, in reference pixels.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>An object whose rect spans its parent's width at a height, placed down from the parent's top edge.</summary>
    public static SceneObject Band(GameEngine engine, string name, SceneObject parent, float fromTop, float height, float sideInset = 0f)
    {
        var obj = engine.CreateObject(name, parent.Transform);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.Size = new Vector2(-2f * sideInset, height);
        rect.AnchoredPosition = new Vector2(0f, -fromTop);
        return obj;
    }
}
