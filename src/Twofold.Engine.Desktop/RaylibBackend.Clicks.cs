using Raylib_cs;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Desktop;

// raylib keeps only each mouse button's current state, so a press and release that both come
// between two frames (a touchpad tap, a fast click) leave it "up" on both sides and the click is
// lost. On X11 the presses are also read as raw events, and a missed one is shown as one frame down.
public sealed partial class RaylibBackend
{
    X11RawButtons? rawButtons;
    ButtonFrames left;
    ButtonFrames right;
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
        var (leftPressed, rightPressed) = PressesSinceLastFrame();
        snapshot.LeftDown = left.Next(Raylib.IsMouseButtonDown(MouseButton.Left), leftPressed);
        snapshot.RightDown = right.Next(Raylib.IsMouseButtonDown(MouseButton.Right), rightPressed);
        snapshot.MiddleDown = Raylib.IsMouseButtonDown(MouseButton.Middle);
    }

    (bool Left, bool Right) PressesSinceLastFrame()
    {
        if (rawButtons == null) return (false, false);
        var presses = rawButtons.DrainPresses();
        if (!presses.Left && !presses.Right) return presses;
        // Raw events come from the whole screen: only a press on our window, while it has the focus, is ours.
        var at = Raylib.GetMousePosition();
        var onWindow = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen()
            && at.X >= 0 && at.Y >= 0 && at.X < Raylib.GetScreenWidth() && at.Y < Raylib.GetScreenHeight();
        return onWindow ? presses : (false, false);
    }
}
