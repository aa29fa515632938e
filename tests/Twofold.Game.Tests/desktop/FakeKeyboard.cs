using System.Runtime.InteropServices;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// Key presses made up by the X server itself (the XTEST extension), on a connection of the
/// test's own to the current DISPLAY: the focused window gets them as from a real keyboard.
/// </summary>
sealed class FakeKeyboard : IDisposable
{
    /// <summary>X key symbols of the keys the tests press.</summary>
    public const uint Right = 0xFF53;
    public const uint Left = 0xFF51;
    public const uint Tab = 0xFF09;
    public const uint Shift = 0xFFE1;
    public const uint KeypadEnter = 0xFF8D;
    public const uint Return = 0xFF0D;
    public const uint F2 = 0xFFBF;
    public const uint Delete = 0xFFFF;

    readonly nint display;

    FakeKeyboard(nint display) => this.display = display;

    public static FakeKeyboard Open() => new(XConnection.Open());

    /// <summary>Presses the key of the symbol down.</summary>
    public void Press(uint keysym) => Send(keysym, true);

    public void Release(uint keysym) => Send(keysym, false);

    /// <summary>Presses and releases one key, <paramref name="betweenKeys"/> after each.</summary>
    public void Tap(uint keysym, Action betweenKeys)
    {
        Press(keysym);
        betweenKeys();
        Release(keysym);
        betweenKeys();
    }

    /// <summary>Types text whose characters are their own key symbols (digits, lower-case letters, '.'), each pressed and released.</summary>
    public void Type(string text, Action betweenKeys)
    {
        foreach (var c in text) Tap(c, betweenKeys);
    }

    void Send(uint keysym, bool down)
    {
        var code = XKeysymToKeycode(display, keysym);
        if (code == 0) throw new InvalidOperationException($"the test display has no key for symbol 0x{keysym:X}");
        XTestFakeKeyEvent(display, code, down, 0);
        XConnection.XSync(display, false);
    }

    public void Dispose() => XConnection.XCloseDisplay(display);

    [DllImport("libX11.so.6")]
    static extern byte XKeysymToKeycode(nint display, nuint keysym);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeKeyEvent(nint display, uint keycode, bool press, nuint delay);
}
