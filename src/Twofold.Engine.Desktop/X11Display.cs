using System.Runtime.InteropServices;
using System.Text;

namespace Twofold.Engine.Desktop;

/// <summary>
/// A connection to the X display, held while raylib opens its window. raylib's Linux build
/// speaks X11 only and crashes the process when its window library cannot connect, instead of
/// failing; and an X server that loses its last client resets, dropping whoever connects during
/// the reset (the window library, a moment after our check or after the last window closed).
/// Holding a connection of our own across the window's opening rules out both. The window keeps
/// it open afterwards to read raw button and gesture events on it (<see cref="X11Events"/>).
/// </summary>
sealed unsafe class X11Display : IDisposable
{
    const int Attempts = 20;
    static readonly TimeSpan BetweenAttempts = TimeSpan.FromMilliseconds(50);

    readonly nint library;
    readonly nint display;
    readonly delegate* unmanaged[Cdecl]<nint, int> close;

    X11Display(nint library, nint display, delegate* unmanaged[Cdecl]<nint, int> close)
    {
        this.library = library;
        this.display = display;
        this.close = close;
    }

    /// <summary>Xlib's Display pointer, for calls made on this connection from the window's thread.</summary>
    public nint Handle => display;

    /// <summary>
    /// Connects to $DISPLAY, retrying for about a second while a server resets; null on systems
    /// that need no X display. Throws <see cref="InvalidOperationException"/> saying why none can be reached.
    /// </summary>
    public static X11Display? Connect()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw new InvalidOperationException("DISPLAY is not set, so there is no X display to open a window on");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) throw new InvalidOperationException("the X11 client library (libX11.so.6) is not installed");
        var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        var bytes = Encoding.UTF8.GetBytes(name + "\0");
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            nint display;
            fixed (byte* displayName = bytes) display = open(displayName);
            if (display != 0) return new X11Display(library, display, close);
            Thread.Sleep(BetweenAttempts);
        }
        NativeLibrary.Free(library);
        throw new InvalidOperationException($"cannot connect to the X display {name}");
    }

    /// <summary>The size of the display's default screen in pixels, which no window of it should exceed.</summary>
    public (int Width, int Height) ScreenSize()
    {
        var defaultScreen = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XDefaultScreen");
        var width = (delegate* unmanaged[Cdecl]<nint, int, int>)NativeLibrary.GetExport(library, "XDisplayWidth");
        var height = (delegate* unmanaged[Cdecl]<nint, int, int>)NativeLibrary.GetExport(library, "XDisplayHeight");
        var screen = defaultScreen(display);
        return (width(display, screen), height(display, screen));
    }

    public void Dispose()
    {
        close(display);
        NativeLibrary.Free(library);
    }
}
