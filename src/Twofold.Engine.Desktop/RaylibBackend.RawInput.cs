using Raylib_cs;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Desktop;

// What raylib does not give: it keeps only each mouse button's current state, so a press and
// release that both come between two frames (a touchpad tap, a fast click) leave it "up" on both
// sides and the click is lost; and on X11 it reports no touchpad pinch. On X11 both are read as
// XInput2 events: the button changes are replayed frame by frame, the pinch zooms.
public sealed partial class RaylibBackend
{
    X11Events? x11Events;
    readonly ButtonFrames left = new();
    readonly ButtonFrames right = new();
    readonly PinchFrames pinch = new();
    // Made once: the buttons ask it only for a press the window library did not see itself.
    static readonly Func<bool> PointerOnWindowNow = PointerOnWindow;
    // Said once, on the first frame, when the engine's log is in place.
    readonly List<string> inputNotes = new();

    void StartRawInput()
    {
        if (display == null)
        {
            inputNotes.Add("a click pressed and released within one frame is not seen on this platform");
            return;
        }
        x11Events = X11Events.Listen(display.Handle, out var whyNot);
        if (x11Events == null) inputNotes.Add($"a click pressed and released within one frame is not seen: {whyNot}");
        else if (x11Events.PinchNote is { } pinchNote) inputNotes.Add($"a touchpad's pinch does not zoom: {pinchNote}");
    }

    void LogInputNotes()
    {
        foreach (var note in inputNotes) Log.Info(note);
        inputNotes.Clear();
    }

    void ReadRawInput()
    {
        x11Events?.Drain(left, right, pinch);
        snapshot.LeftDown = left.Next(Raylib.IsMouseButtonDown(MouseButton.Left), PointerOnWindowNow);
        snapshot.RightDown = right.Next(Raylib.IsMouseButtonDown(MouseButton.Right), PointerOnWindowNow);
        snapshot.MiddleDown = Raylib.IsMouseButtonDown(MouseButton.Middle);
        snapshot.Pinch = pinch.Next();
    }

    // Raw events come from the whole screen: only a press with the pointer over our window is
    // ours. The focus is not asked: the window gets a slow click without it too (no window
    // manager, focus follows the mouse, or the click that is about to give it the focus).
    static bool PointerOnWindow()
    {
        var at = Raylib.GetMousePosition();
        return Raylib.IsCursorOnScreen() && at.X >= 0 && at.Y >= 0 && at.X < Raylib.GetScreenWidth() && at.Y < Raylib.GetScreenHeight();
    }
}
