using System.Runtime.InteropServices;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// Mouse input made up by the X server itself (the XTEST extension), on a connection of the
/// test's own to the current DISPLAY: it reaches the window exactly as a real device's would.
/// Each call returns once the server has handed the events out.
/// </summary>
sealed class FakePointer : IDisposable
{
    const int LeftButton = 1;

    /// <summary>X's button for one notch of the wheel turned away from the user (up).</summary>
    const int WheelUp = 4;
    readonly nint display;

    FakePointer(nint display) => this.display = display;

    public static FakePointer Open()
    {
        var display = XConnection.Open();
        if (!XTestQueryExtension(display, out _, out _, out _, out _))
        {
            XConnection.XCloseDisplay(display);
            throw new InvalidOperationException("the test display has no XTEST extension");
        }
        return new FakePointer(display);
    }

    /// <summary>Puts the pointer at screen pixel (x, y).</summary>
    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XConnection.XSync(display, false);
    }

    /// <summary>Presses and releases the left button with nothing in between, as a touchpad tap does.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(display, LeftButton, true, 0);
        XTestFakeButtonEvent(display, LeftButton, false, 0);
        XConnection.XSync(display, false);
    }

    /// <summary>Moves to screen pixel (x, y), presses and releases in one batch: the window has no frame between any of them.</summary>
    public void ClickAt(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XTestFakeButtonEvent(display, LeftButton, true, 0);
        XTestFakeButtonEvent(display, LeftButton, false, 0);
        XConnection.XSync(display, false);
    }

    public void Press()
    {
        XTestFakeButtonEvent(display, LeftButton, true, 0);
        XConnection.XSync(display, false);
    }

    public void Release()
    {
        XTestFakeButtonEvent(display, LeftButton, false, 0);
        XConnection.XSync(display, false);
    }

    /// <summary>Turns the wheel one notch up, as X tells it: a press and release of its button.</summary>
    public void WheelNotchUp()
    {
        XTestFakeButtonEvent(display, WheelUp, true, 0);
        XTestFakeButtonEvent(display, WheelUp, false, 0);
        XConnection.XSync(display, false);
    }

    public void Dispose() => XConnection.XCloseDisplay(display);

    [DllImport("libXtst.so.6")]
    static extern bool XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeButtonEvent(nint display, uint button, bool press, nuint delay);
}
