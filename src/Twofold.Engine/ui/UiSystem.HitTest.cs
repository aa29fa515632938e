/*
 * Repeats the walk that drawing makes over layers and trees, letting each hit overwrite the one
 * before, so callers run OrderLayers first.
 */
using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

// Finding the front-most widget under a point: the last one drawn there that takes the pointer.
public sealed partial class UiSystem
{
    Widget? HitTest(Vector2 point)
    {
        Widget? front = null;
        foreach (var canvas in layers) HitTree(canvas.Transform, LayerState(canvas), point, ref front);
        return front;
    }

    static void HitTree(Transform t, in WidgetState state, Vector2 point, ref Widget? front)
    {
        // A miss skips only this object's own widgets; children are still visited, since they may
        // reach outside their parent's rect.
        if (state.BlocksInput && state.Layout.Rect.Contains(point.X, point.Y) && state.ClipContains(point.X, point.Y))
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Widget { RaycastTarget: true } widget && widget.IsActive) front = widget;
            }
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // An active nested canvas is in the layer list itself, so HitTest reaches it at its
            // own sort order.
            if (!IsInLayer(child)) continue;
            HitTree(child, UiLayout.Child(state, child.Object), point, ref front);
        }
    }
}
