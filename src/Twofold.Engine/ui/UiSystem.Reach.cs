using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// Which buttons a click could reach: the keyboard presses only those, as a pointer would.
public sealed partial class UiSystem
{
    readonly List<Button> buttons = new();

    /// <summary>
    /// A click in the middle of the button would press it now: it is interactable and nothing in
    /// front of it (an advert, a popup's dim) takes the pointer there. The middle may lie outside a
    /// window made smaller than the screen was laid out for.
    /// </summary>
    public bool CanReach(Button button)
    {
        if (!button.IsInteractable) return false;
        var middle = Middle(button.WindowRect);
        for (var t = WidgetAt(middle)?.Transform; t != null; t = t.Parent)
        {
            if (t == button.Transform) return true;
        }
        return false;
    }

    /// <summary>The middle of the button lies in the window, where it can be seen.</summary>
    internal bool IsInWindow(Button button)
    {
        var middle = Middle(button.WindowRect);
        return middle.X >= 0f && middle.Y >= 0f && middle.X <= engine.Window.Width && middle.Y <= engine.Window.Height;
    }

    /// <summary>The whole window, in window pixels.</summary>
    internal ScreenRect WindowArea => new(0f, 0f, engine.Window.Width, engine.Window.Height);

    static Vector2 Middle(ScreenRect rect) => new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);

    /// <summary>The button the pointer is held down on, if any.</summary>
    internal Button? PressedButton => pressed?.GetComponent<Button>();

    /// <summary>The interactable buttons of the active canvases, in drawing order (a fresh list each call).</summary>
    internal List<Button> Buttons()
    {
        OrderLayers();
        buttons.Clear();
        foreach (var canvas in layers) Collect(canvas.Transform);
        return buttons.Where(button => button.IsInteractable).ToList();
    }

    void Collect(Transform t)
    {
        var components = t.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button { IsActive: true } button) buttons.Add(button);
        }
        foreach (var child in t.Children)
        {
            if (IsInLayer(child)) Collect(child);
        }
    }

    internal void MarkChanged() => engine.Changes.Mark();
}
