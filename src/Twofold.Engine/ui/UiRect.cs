using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// The rectangle of a widget object, laid out in its parent's rectangle. Every widget on an
/// object (image, text, button, …) uses the UiRect on the same object; an object without one
/// covers its parent's rectangle whole. Units are reference pixels with y up: anchors and pivot
/// run 0–1 from the parent's bottom-left corner, like the world.
/// <para>
/// The anchors mark a region of the parent; <see cref="Size"/> is added to that region, so for
/// anchors that meet it is simply the size, and for anchors that spread it is what the rect grows
/// by (0 fits the region, −40 leaves 20 on each side). The pivot sits at its place in the anchor
/// region, moved by <see cref="AnchoredPosition"/>.
/// </para>
/// <para>
/// The object's Transform applies on top: LocalPosition moves the rect (reference pixels, y up),
/// LocalScale scales it and everything under it about the pivot, and LocalRotation turns what
/// the object itself draws about its pivot (children and hit areas are not turned).
/// </para>
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size { get; set => Change(ref field, value); } = new(100f, 100f);

    /// <summary>Clips drawing and pointer hits of this object and everything under it to this rect.</summary>
    public bool ClipContents { get; set => Change(ref field, value); }

    /// <summary>Anchors spread over the whole parent, with insets from its edges.</summary>
    public UiRect Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Size = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2(left - Pivot.X * (left + right), bottom - Pivot.Y * (top + bottom));
        return this;
    }

    /// <summary>Anchors (and pivot) at one point of the parent, with a size and an offset from that point.</summary>
    public UiRect Place(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        Size = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Where the rect is in the window now (computed from its ancestors).</summary>
    public ScreenRect WindowRect => UiLayout.Of(Transform).Rect;

    /// <summary>The rect's pivot in window pixels.</summary>
    public Vector2 WindowPivot => UiLayout.Of(Transform).Pivot;

    public bool ContainsScreenPoint(Vector2 screen) => WindowRect.Contains(screen.X, screen.Y);

    /// <summary>A pointer movement in window pixels as a change of <see cref="AnchoredPosition"/>.</summary>
    public Vector2 ScreenDeltaToAnchored(Vector2 screenDelta)
    {
        var scale = Transform.Parent == null ? UiLayout.Of(Transform).Scale : UiLayout.Of(Transform.Parent).Scale;
        return new Vector2(Divide(screenDelta.X, scale.X), -Divide(screenDelta.Y, scale.Y));
    }

    static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
