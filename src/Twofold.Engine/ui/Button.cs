using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Runs its <see cref="OnClick"/> actions when pressed and released over it while interactable
/// (its own flag and every fade group above it). Its target widget — by default the first widget
/// on its object — is tinted by state: normal, highlighted under the mouse, pressed, disabled.
/// Actions are added after a template is copied, since they are code and copy as they are.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    Widget? target;
    bool pressed;

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Run in order on each click; an action that throws is logged and the rest still run.</summary>
    public List<Action> OnClick { get; } = new();

    public Color NormalTint { get; set => Change(ref field, value); } = Color.White;

    public Color HighlightedTint { get; set => Change(ref field, value); } = new(0.96f, 0.96f, 0.96f);

    public Color PressedTint { get; set => Change(ref field, value); } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set => Change(ref field, value); } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The widget that shows the button's state; the first widget on its object when not set.</summary>
    public Widget? Target
    {
        get => target != null && !target.IsDestroyed ? target : Object.GetComponent<Widget>();
        set
        {
            target = value;
            if (value != null) value.TintedBy = this;
        }
    }

    /// <summary>Takes clicks now: enabled, active, its own flag and the fade groups above it.</summary>
    public bool IsInteractable => Interactable && IsActive && UiLayout.StateOf(Transform).Interactable;

    /// <summary>Where the button is in the window now.</summary>
    public ScreenRect WindowRect => UiLayout.Of(Transform).Rect;

    /// <summary>Window pixels per reference pixel of the canvas the button is laid out on.</summary>
    internal float LayoutScale => UiLayout.Of(Transform).Scale.X;

    /// <summary>Held down with the pointer still over it.</summary>
    public bool IsPressed => pressed && Engine.Ui.IsHovered(Object);

    public Color CurrentTint
    {
        get
        {
            if (!IsInteractable) return DisabledTint;
            if (IsPressed) return PressedTint;
            if (Engine.Ui.IsHovered(Object) && (pressed || !Engine.Input.PointerHeld)) return HighlightedTint;
            return NormalTint;
        }
    }

    /// <summary>Runs the click actions as a click would (when interactable).</summary>
    public void Click()
    {
        if (!IsInteractable) return;
        foreach (var action in OnClick.ToArray())
        {
            try { action(); }
            catch (Exception e) { Engine.ReportException($"click on {Object.Name}", e); }
        }
    }

    void IPointerHandler.OnPointerDown(UiPointer pointer) => pressed = true;

    void IPointerHandler.OnPointerUp(UiPointer pointer) => pressed = false;

    void IPointerHandler.OnPointerClick(UiPointer pointer) => Click();

    internal override Component CloneForCopy()
    {
        var copy = (Button)base.CloneForCopy();
        copy.pressed = false;
        return copy;
    }
}
