using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

// Pointer and keyboard routing, run before the behaviours' frame calls.
public sealed partial class UiSystem
{
    readonly List<IPointerHandler> pointerHandlers = new();
    readonly List<IDragHandler> dragHandlers = new();
    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? dragTarget;
    bool eligibleForClick;
    bool dragging;
    Vector2 pressPosition;
    Vector2 lastPosition;

    internal void ProcessInput()
    {
        var input = engine.Input;
        var position = input.PointerPosition;
        if (!input.PointerHeld && !input.PointerReleased) PressOnWidget = false;
        if (canvases.Count == 0 && pressed == null && dragTarget == null)
        {
            IsPointerOverWidget = false;
            hovered = null;
            if (FocusedField != null) Focus(null);
            KeyboardFocus.Update(input);
            return;
        }

        ApplyGrids();
        OrderLayers();
        var front = HitTest(position);
        IsPointerOverWidget = front != null;
        var nowHovered = HandlerObject<IPointerHandler>(front);
        // A button under a still pointer lights up when what lies under it changes.
        if (nowHovered != hovered) engine.Changes.Mark();
        hovered = nowHovered;
        var pointer = new UiPointer(position, pressPosition, position - lastPosition);

        if (input.PointerPressed) Press(front, position);
        else if (input.PointerHeld) Hold(pointer);
        if (input.PointerReleased) Release(pointer);
        lastPosition = position;

        if (FocusedField is InputField field)
        {
            if (!field.IsActive) Focus(null);
            else
            {
                try { field.TakeKeys(input); }
                catch (Exception e) { engine.ReportException($"typing on {field.Object.Name}", e); }
            }
        }
        KeyboardFocus.Update(input);
    }

    void Press(Widget? front, Vector2 position)
    {
        PressOnWidget = front != null;
        pressPosition = position;
        lastPosition = position;
        pressed = hovered;
        engine.Changes.Mark();
        dragTarget = HandlerObject<IDragHandler>(front);
        eligibleForClick = true;
        dragging = false;
        if (FocusedField != null && pressed != FocusedField.Object) Focus(null);
        var pointer = new UiPointer(position, position, Vector2.Zero);
        SendPointer(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    void Hold(UiPointer pointer)
    {
        if (dragTarget == null) return;
        if (!dragging && Vector2.Distance(pointer.Position, pressPosition) >= DragThreshold)
        {
            dragging = true;
            SendDrag(dragTarget, pointer, static (h, p) => h.OnBeginDrag(p));
            // The drag belongs to another handler: the press it began with will not click.
            if (pressed != dragTarget)
            {
                SendPointer(pressed, pointer, static (h, p) => h.OnPointerUp(p));
                pressed = null;
                eligibleForClick = false;
            }
        }
        else if (dragging && pointer.Delta != Vector2.Zero) SendDrag(dragTarget, pointer, static (h, p) => h.OnDrag(p));
    }

    void Release(UiPointer pointer)
    {
        var target = pressed;
        pressed = null;
        SendPointer(target, pointer, static (h, p) => h.OnPointerUp(p));
        if (target != null && eligibleForClick && hovered == target) SendPointer(target, pointer, static (h, p) => h.OnPointerClick(p));
        if (dragging && dragTarget != null) SendDrag(dragTarget, pointer, static (h, p) => h.OnEndDrag(p));
        dragTarget = null;
        dragging = false;
        eligibleForClick = false;
    }

    /// <summary>The nearest object at or above the widget with an active handler of the kind.</summary>
    static SceneObject? HandlerObject<T>(Widget? front) where T : class
    {
        for (var t = front?.Transform; t != null; t = t.Parent)
        {
            // By index: this runs every frame, and a foreach over the list's interface allocates.
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].Enabled) return t.Object;
            }
        }
        return null;
    }

    void SendPointer(SceneObject? target, UiPointer pointer, Action<IPointerHandler, UiPointer> send) => Send(target, pointerHandlers, "pointer", pointer, send);

    void SendDrag(SceneObject target, UiPointer pointer, Action<IDragHandler, UiPointer> send) => Send(target, dragHandlers, "drag", pointer, send);

    /// <summary>Tells every enabled handler of the kind on the object; the handlers are gathered first, as one may change the object.</summary>
    void Send<T>(SceneObject? target, List<T> handlers, string what, UiPointer pointer, Action<T, UiPointer> send) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        handlers.Clear();
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].Enabled) handlers.Add(handler);
        }
        foreach (var handler in handlers) Guard(target, what, () => send(handler, pointer));
        // The list is only scratch: kept filled, it would hold a left scene alive until the next press.
        handlers.Clear();
    }
}
