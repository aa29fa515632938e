using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

// A touchpad's pinch: XInput 2.4 gesture events, selected on our own window (found by the
// process id the window library puts on it), so that they come only while the pointer is over it.
sealed unsafe partial class X11Events
{
    const int GesturePinchBegin = 27;
    const int GesturePinchUpdate = 28;
    const int GesturePinchEnd = 29;
    const int BadAccess = 10;

    [ThreadStatic]
    static int selectionError;

    readonly string? pinchNote;

    /// <summary>Null when pinches are read; else why a touchpad's pinch does not zoom.</summary>
    public string? PinchNote => pinchNote;

    static bool IsPinch(int kind) => kind is GesturePinchBegin or GesturePinchUpdate or GesturePinchEnd;

    static void ReadPinch(int kind, XIGesturePinchEvent* pinch, PinchFrames frames)
    {
        if (kind == GesturePinchBegin) frames.Began();
        else if (kind == GesturePinchUpdate) frames.Moved(pinch->Scale);
        else frames.Ended(pinch->Scale);
    }

    string? ListenForPinches()
    {
        var windows = OwnWindows();
        if (windows.Count == 0) return "the game's window was not found on the X server, so a touchpad's pinch is not read";
        var mask = stackalloc byte[4];
        foreach (var kind in new[] { GesturePinchBegin, GesturePinchUpdate, GesturePinchEnd }) mask[kind >> 3] |= (byte)(1 << (kind & 7));
        var selection = new XIEventMask { Deviceid = AllMasterDevices, MaskLen = 4, Mask = mask };
        // Another client may hold the window's gestures (BadAccess): errors are caught for the
        // length of the selection, to say why pinches are not read.
        selectionError = 0;
        var previous = X11Errors.XSetErrorHandler(&OnSelectionError);
        foreach (var window in windows) XISelectEvents(display, window, &selection, 1);
        XSync(display, 0);
        X11Errors.XSetErrorHandler(previous);
        return selectionError == 0 ? null : $"the X server refused the window's touchpad gestures (error {selectionError})";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnSelectionError(nint display, X11Errors.ErrorEvent* error)
    {
        selectionError = error->ErrorCode == 0 ? BadAccess : error->ErrorCode;
        return 0;
    }

    /// <summary>The top-level windows of this process, a window manager's frames looked through.</summary>
    List<nuint> OwnWindows()
    {
        var found = new List<nuint>();
        var pidAtom = XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom != 0) Search(XDefaultRootWindow(display), pidAtom, (uint)Environment.ProcessId, depth: 0, found);
        return found;
    }

    void Search(nuint window, nuint pidAtom, uint pid, int depth, List<nuint> found)
    {
        if (depth > 0 && PidOf(window, pidAtom) == pid)
        {
            found.Add(window);
            return;
        }
        // A window manager puts each top-level window inside a frame or two of its own.
        if (depth == 3) return;
        nuint root, parent;
        nuint* children;
        uint count;
        if (XQueryTree(display, window, &root, &parent, &children, &count) == 0) return;
        for (var i = 0; i < count; i++) Search(children[i], pidAtom, pid, depth + 1, found);
        if (children != null) XFree(children);
    }

    uint? PidOf(nuint window, nuint pidAtom)
    {
        nuint actualType, items, bytesAfter;
        int actualFormat;
        byte* value;
        const nuint Cardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, &actualType, &actualFormat, &items, &bytesAfter, &value) != 0) return null;
        // A 32-bit property comes back as C longs.
        uint? pid = value != null && items == 1 && actualFormat == 32 ? (uint)*(nuint*)value : null;
        if (value != null) XFree(value);
        return pid;
    }
}
