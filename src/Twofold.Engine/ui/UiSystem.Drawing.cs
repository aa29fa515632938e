using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// Drawing: every layer in order, each tree depth first, with clips set as they change.
public sealed partial class UiSystem
{
    ScreenRect? appliedClip;
    IDrawTarget target = null!;

    internal void Draw(IDrawTarget into)
    {
        target = into;
        if (canvases.Count == 0) return;
        ApplyGrids();
        OrderLayers();
        appliedClip = null;
        foreach (var canvas in layers) DrawTree(canvas.Transform, LayerState(canvas));
        if (appliedClip != null) target.ClearClip();
        KeyboardFocus.DrawRing(target, Shapes.Circle);
        appliedClip = null;
    }

    static WidgetState LayerState(Canvas canvas) =>
        canvas.ParentCanvas == null ? UiLayout.RootState(canvas.Object, canvas) : UiLayout.StateOf(canvas.Transform);

    void DrawTree(Transform t, in WidgetState state)
    {
        // Opacity multiplies down the tree: nothing under a fully faded group can show.
        if (state.Alpha <= 0f) return;
        var obj = t.Object;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget widget || !widget.IsActive) continue;
            ApplyClip(state.Clip);
            var context = new UiDrawContext(this, target, state.Layout, state.Alpha, state.Clip);
            try { widget.Draw(context); }
            catch (Exception e) { engine.ReportException($"drawing {widget.GetType().Name} on {obj.Name}", e); }
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsInLayer(child)) continue;
            DrawTree(child, UiLayout.Child(state, child.Object));
        }
    }

    /// <summary>Active, and not the root of a layer of its own.</summary>
    static bool IsInLayer(Transform child) => child.Object.ActiveSelf && !child.Object.IsDestroyed && child.Object.GetComponent<Canvas>() == null;

    void ApplyClip(ScreenRect? clip)
    {
        if (clip == appliedClip) return;
        if (clip is ScreenRect rect) target.SetClip(rect);
        else target.ClearClip();
        appliedClip = clip;
    }

    /// <summary>Draws text with a further clip inside the current one (a text field's own edges), then puts the current one back.</summary>
    internal void DrawTextClipped(ScreenRect area, string text, float x, float y, float pixels, Color color)
    {
        var outer = appliedClip;
        var inner = outer is ScreenRect o ? o.Intersect(area) : area;
        target.SetClip(inner);
        appliedClip = inner;
        try { target.DrawText(text, x, y, pixels, color); }
        finally { ApplyClip(outer); }
    }
}
