using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Lays objects out in their parents' rectangles and folds fade groups and clips down the tree.
/// The frame's walk carries the parent's state down; <see cref="StateOf"/> rebuilds it from the
/// root for a single object when game code asks.
/// </summary>
internal static class UiLayout
{
    public static RectLayout Of(Transform t) => StateOf(t).Layout;

    /// <summary>The state of an object, from its root canvas (or from the window when it has none) down.</summary>
    public static WidgetState StateOf(Transform t)
    {
        var canvas = t.Object.GetComponent<Canvas>();
        if (t.Parent == null || (canvas != null && canvas.ParentCanvas == null)) return RootState(t.Object, canvas);
        return Child(StateOf(t.Parent), t.Object);
    }

    /// <summary>A root covers the window; without a canvas it is laid out as a default canvas would be.</summary>
    public static WidgetState RootState(SceneObject root, Canvas? canvas)
    {
        var window = root.Engine.Window;
        float w = Math.Max(1, window.Width), h = Math.Max(1, window.Height);
        var scale = (canvas ?? DefaultCanvas).ScaleFor(w, h);
        return Apply(WidgetState.Root(RectLayout.Window(w, h, scale)), root, laidOut: false);
    }

    static readonly Canvas DefaultCanvas = new();

    public static WidgetState Child(in WidgetState parent, SceneObject obj) => Apply(parent with { Layout = Compute(parent.Layout, obj) }, obj, laidOut: true);

    static WidgetState Apply(WidgetState state, SceneObject obj, bool laidOut)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is FadeGroup group && group.Enabled)
            {
                state = state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    Interactable = state.Interactable && group.Interactable,
                    BlocksInput = state.BlocksInput && group.BlocksInput,
                };
            }
            else if (laidOut && component is UiRect { ClipContents: true })
            {
                var rect = state.Layout.Rect;
                state = state with { Clip = state.Clip is ScreenRect clip ? clip.Intersect(rect) : rect };
            }
        }
        return state;
    }

    public static RectLayout Compute(in RectLayout parent, SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>();
        var anchorMin = rect?.AnchorMin ?? Vector2.Zero;
        var anchorMax = rect?.AnchorMax ?? Vector2.One;
        var pivot = rect?.Pivot ?? new Vector2(0.5f, 0.5f);
        var position = (rect?.AnchoredPosition ?? Vector2.Zero) + new Vector2(obj.Transform.LocalPosition.X, obj.Transform.LocalPosition.Y);
        var size = rect?.Size ?? Vector2.Zero;
        var p = parent.Rect;
        var s = parent.Scale;
        var localScale = obj.Transform.LocalScale;
        var scaleX = MathF.Abs(localScale.X);
        var scaleY = MathF.Abs(localScale.Y);

        var width = Math.Max(0f, (anchorMax.X - anchorMin.X) * p.Width + size.X * s.X) * scaleX;
        var height = Math.Max(0f, (anchorMax.Y - anchorMin.Y) * p.Height + size.Y * s.Y) * scaleY;
        // Screen y grows downwards while layout y grows upwards: anchor fractions count from the bottom.
        var pivotX = p.X + Lerp(anchorMin.X, anchorMax.X, pivot.X) * p.Width + position.X * s.X;
        var pivotY = p.Bottom - Lerp(anchorMin.Y, anchorMax.Y, pivot.Y) * p.Height - position.Y * s.Y;
        var window = new ScreenRect(pivotX - pivot.X * width, pivotY - (1f - pivot.Y) * height, width, height);
        return new RectLayout(window, new Vector2(pivotX, pivotY), new Vector2(s.X * scaleX, s.Y * scaleY), obj.Transform.LocalRotation);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
