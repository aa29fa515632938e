using Raylib_cs;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Desktop;

// raylib keeps only each mouse button's current state, so a press and release that both come
// between two frames (a touchpad tap, a fast click) leave it "up" on both sides and the click is
// lost. On X11 the presses and releases are also read as raw events and replayed frame by frame.
public sealed partial class RaylibBackend
{
    X11RawButtons? rawButtons;
    readonly ButtonFrames left = new();
    readonly ButtonFrames right = new();
    // Made once: the buttons ask it only for a press the window library did not see itself.
    static readonly Func<bool> PointerOnWindowNow = PointerOnWindow;
    // Said once, on the first frame, when the engine's log is in place.
    string? inputNote;

    void StartRawButtons()
    {
        if (display == null)
        {
            inputNote = "a click pressed and released within one frame is not seen on this platform";
            return;
        }
        rawButtons = X11RawButtons.Listen(display.Handle, out var whyNot);
        if (rawButtons == null) inputNote = $"a click pressed and released within one frame is not seen: {whyNot}";
    }

    void LogInputNote()
    {
        if (inputNote == null) return;
        Log.Info(inputNote);
        inputNote = null;
    }

    void ReadMouseButtons()
    {
        rawButtons?.Drain(left, right);
        snapshot.LeftDown = left.Next(Raylib.IsMouseButtonDown(MouseButton.Left), PointerOnWindowNow);
        snapshot.RightDown = right.Next(Raylib.IsMouseButtonDown(MouseButton.Right), PointerOnWindowNow);
        snapshot.MiddleDown = Raylib.IsMouseButtonDown(MouseButton.Middle);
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
