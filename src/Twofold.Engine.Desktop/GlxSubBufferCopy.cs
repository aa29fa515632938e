using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Puts parts of the window's back buffer on screen without swapping the whole buffer, through
/// GLX_MESA_copy_sub_buffer, which Mesa offers on X11 (its software renderer included): a frame
/// that changed in a few places then costs the copies of those places, not of the whole window.
/// Made for the GL context current on the calling thread; none where the extension is missing.
/// </summary>
sealed unsafe class GlxSubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nint drawable;
    readonly delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void> copy;

    GlxSubBufferCopy(nint display, nint drawable, delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>The copier for the current GLX context's window; null off X11, under EGL, or without the extension.</summary>
    public static GlxSubBufferCopy? ForCurrentContext()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl) || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        if (!TryExport(gl, "glXGetCurrentDisplay", out var currentDisplay) || !TryExport(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !TryExport(gl, "glXQueryExtensionsString", out var queryExtensions) || !TryExport(gl, "glXGetProcAddressARB", out var procAddress)
            || !TryExport(x11, "XDefaultScreen", out var defaultScreen))
            return null;
        var display = ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged[Cdecl]<nint>)currentDrawable)();
        if (display == 0 || drawable == 0) return null;
        var screen = ((delegate* unmanaged[Cdecl]<nint, int>)defaultScreen)(display);
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<nint, int, nint>)queryExtensions)(display, screen));
        if (extensions == null || !extensions.Split(' ').Contains(Extension)) return null;
        nint function;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8) function = ((delegate* unmanaged[Cdecl]<byte*, nint>)procAddress)(name);
        if (function == 0) return null;
        return new GlxSubBufferCopy(display, drawable, (delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void>)function);
    }

    /// <summary>Copies a rectangle of the back buffer (window pixels, top-left origin) to the screen; GL flushes first.</summary>
    public void Copy(int left, int top, int width, int height, int windowHeight) => copy(display, drawable, left, windowHeight - top - height, width, height);

    static bool TryExport(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);
}
