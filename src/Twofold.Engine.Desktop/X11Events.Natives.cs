/*
 * Gives the event reader its native entry points and the memory shapes it casts Xlib's buffers to.
 * Listen queries the extension and its version, then selects events; Drain loops over XPending and
 * XNextEvent, and the first int of XEvent decides which struct the buffer is viewed as. Fields are
 * found by position, so their order and widths must stay, even for those nothing reads.
 */
using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

// The Xlib and XInput2 calls and event layouts this reader needs, declared from their documented
// C signatures (C longs as nint/nuint, so the field offsets hold on every 64- and 32-bit build).
sealed unsafe partial class X11Events
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    /// <summary>
    /// With discard 0, queued events are kept and the call waits until the server has handled
    /// earlier requests, so a refused gesture selection reaches the temporary error handler before
    /// the previous one returns.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, so Drain calls it only after XPending gives more than zero.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, XEvent* ev);

    /// <summary>
    /// Nonzero means the cookie's Data is filled in; it stays readable until XFreeEventData, which
    /// must follow.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    /// <summary>
    /// Returns the number of physical buttons; with a map starting 3, 2, 1, physical button 1
    /// becomes 3 and counts as the right one.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Xlib allocates the children array, so the caller releases it with XFree unless it is null.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    /// <summary>
    /// Offset and length count 32-bit units, so 0 and 1 ask for one process id.
    /// </summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* actualFormat, nuint* items, nuint* bytesAfter, byte** value);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    /// <summary>
    /// Major and minor go in as the version wanted and come back as the one to use.
    /// </summary>
    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);

    // Xlib's event union is 24 C longs; eight bytes each is enough on every platform.
    struct XEvent
    {
#pragma warning disable CS0649 // filled in by Xlib
        public fixed long Pad[24];
#pragma warning restore CS0649
    }

#pragma warning disable CS0649 // filled in by Xlib
    struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public uint Cookie;
        public nint Data;
    }

    struct XMappingEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int Request;
    }

    // What every XInput2 device event begins with: a raw event's detail is its button.
    struct XIEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public nuint Time;
        public int Deviceid;
        public int Sourceid;
        public int Detail;
    }

    // A pinch event as far as its scale; the rest is not read.
    struct XIGesturePinchEvent
    {
        public XIEventHead Head;
        public nuint Root;
        public nuint @Event;
        public nuint Child;
        public double RootX;
        public double RootY;
        public double EventX;
        public double EventY;
        public double DeltaX;
        public double DeltaY;
        public double DeltaUnaccelX;
        public double DeltaUnaccelY;
        public double Scale;
    }
#pragma warning restore CS0649

    struct XIEventMask
    {
        public int Deviceid;
        public int MaskLen;
        /// <summary>
        /// One bit per event kind: 16 is bit 0 of byte 2, and 29 is bit 5 of byte 3, so four bytes
        /// suffice.
        /// </summary>
        public byte* Mask;
    }
}
