namespace Twofold.Engine.Ui;

/// <summary>
/// A component that takes drags begun on the widgets of its object or below it (a slider, a
/// swiped page). A drag begins once the held pointer has moved <see cref="UiSystem.DragThreshold"/>
/// pixels from the press; if the press had gone to another handler, that press is cancelled.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(UiPointer pointer) { }

    void OnDrag(UiPointer pointer) { }

    void OnEndDrag(UiPointer pointer) { }
}
