using System.Runtime.InteropServices;

namespace Twofold.Game.Tests.Desktop;

/// <summary>What every made-up input device of the tests needs from Xlib: a connection of its own to the current DISPLAY, and a round trip.</summary>
static class XConnection
{
    public static nint Open()
    {
        var display = XOpenDisplay(0);
        if (display == 0) throw new InvalidOperationException("cannot connect to the test display");
        return display;
    }

    [DllImport("libX11.so.6")]
    public static extern int XCloseDisplay(nint display);

    /// <summary>Returns once the server has handled every request sent so far.</summary>
    [DllImport("libX11.so.6")]
    public static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);
}
