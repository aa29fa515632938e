using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// A GLX context let go by the thread it was current on, to be made current on another: GLX lets
/// a context move between threads as long as it is current on one at a time.
/// </summary>
sealed unsafe class GlxContext
{
    readonly delegate* unmanaged[Cdecl]<nint, nint, nint, int> makeCurrent;
    readonly nint display;
    readonly nint drawable;
    readonly nint context;

    GlxContext(delegate* unmanaged[Cdecl]<nint, nint, nint, int> makeCurrent, nint display, nint drawable, nint context)
    {
        this.makeCurrent = makeCurrent;
        this.display = display;
        this.drawable = drawable;
        this.context = context;
    }

    /// <summary>Lets go of the calling thread's current GLX context; null (and the context left as it is) where there is none, off X11 or under EGL.</summary>
    public static GlxContext? ReleaseCurrent()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        if (!NativeLibrary.TryGetExport(gl, "glXGetCurrentContext", out var currentContext) || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var currentDrawable) || !NativeLibrary.TryGetExport(gl, "glXMakeCurrent", out var makeCurrentExport))
            return null;
        var context = ((delegate* unmanaged[Cdecl]<nint>)currentContext)();
        var display = ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged[Cdecl]<nint>)currentDrawable)();
        if (context == 0 || display == 0 || drawable == 0) return null;
        var makeCurrent = (delegate* unmanaged[Cdecl]<nint, nint, nint, int>)makeCurrentExport;
        return makeCurrent(display, 0, 0) != 0 ? new GlxContext(makeCurrent, display, drawable, context) : null;
    }

    /// <summary>Makes the context current on the calling thread; false when GLX refuses.</summary>
    public bool MakeCurrent() => makeCurrent(display, drawable, context) != 0;
}
