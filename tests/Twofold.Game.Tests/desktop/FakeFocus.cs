using System.Runtime.InteropServices;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// Moves the X input focus as a window manager does when the player turns to another window and
/// back, on a connection of the test's own to the current DISPLAY.
/// </summary>
sealed class FakeFocus : IDisposable
{
    const nint None = 0;
    const nint PointerRoot = 1;
    const int RevertToNone = 0;
    readonly nint display;

    FakeFocus(nint display) => this.display = display;

    public static FakeFocus Open() => new(XConnection.Open());

    /// <summary>No window has the focus: the game's window loses it.</summary>
    public void TakeAway() => SetFocus(None);

    /// <summary>The focus follows the pointer again: a window under the pointer has it.</summary>
    public void FollowPointer() => SetFocus(PointerRoot);

    void SetFocus(nint window)
    {
        XSetInputFocus(display, window, RevertToNone, 0);
        XConnection.XSync(display, false);
    }

    public void Dispose() => XConnection.XCloseDisplay(display);

    [DllImport("libX11.so.6")]
    static extern int XSetInputFocus(nint display, nint focus, int revertTo, nuint time);
}
