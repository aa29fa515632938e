namespace Twofold.Engine.Ui;

/// <summary>
/// A component that takes presses on the widgets of its object or below it. The press goes to
/// the nearest object at or above the front-most widget under the pointer that has one; a click
/// is a press and a release over that same object, without a drag taken by another handler in
/// between.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(UiPointer pointer) { }

    /// <summary>The press ended (released anywhere, or taken over by a drag).</summary>
    void OnPointerUp(UiPointer pointer) { }

    void OnPointerClick(UiPointer pointer) { }
}
