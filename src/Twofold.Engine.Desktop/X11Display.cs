using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Checks that an X display can be reached before raylib tries: raylib's Linux build speaks
/// X11 only and crashes the process when its window library cannot connect, instead of failing.
/// </summary>
static class X11Display
{
    /// <summary>Null when a window can be opened here; else why not.</summary>
    public static unsafe string? WhyUnavailable()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set, so there is no X display to open a window on";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 client library (libX11.so.6) is not installed";
        try
        {
            var open = (delegate* unmanaged[Cdecl]<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            nint display;
            fixed (byte* displayName = System.Text.Encoding.UTF8.GetBytes(name + "\0")) display = open(displayName);
            if (display == 0) return $"cannot connect to the X display {name}";
            close(display);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
