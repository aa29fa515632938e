using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Mouse button presses and releases as the X server saw them, in order, read as XInput2 raw
/// events on a connection of our own. The window library keeps only each button's current
/// state, so a press and its release that both arrive between two frames (a touchpad tap) never
/// show in it; these events still tell that they happened. Raw events go to every client that asks for them, so
/// listening takes nothing away from the window library's own button events.
/// </summary>
sealed unsafe partial class X11RawButtons
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";
    const int MappingNotify = 34;
    const int GenericEvent = 35;
    const int MappingPointer = 2;
    const int RawButtonPress = 15;
    const int RawButtonRelease = 16;
    const int AllDevices = 0;
    const int AllMasterDevices = 1;

    readonly nint display;
    readonly int opcode;
    // Raw events carry the physical button; the pointer mapping (left-handed swap) turns it into the one the window sees.
    readonly byte[] buttonMap = new byte[256];
    int mappedButtons;

    X11RawButtons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadButtonMap();
    }

    /// <summary>Starts listening on <paramref name="display"/>; null, with the reason, when the server or the machine has no XInput2.</summary>
    public static X11RawButtons? Listen(nint display, out string? whyNot)
    {
        whyNot = null;
        if (!NativeLibrary.TryLoad(Xi, out var library))
        {
            whyNot = "the X input library (libXi.so.6) is not installed";
            return null;
        }
        NativeLibrary.Free(library);

        int opcode, firstEvent, firstError;
        if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0)
        {
            whyNot = "the X server has no input extension";
            return null;
        }
        // 2.1 and later deliver raw events during other clients' grabs and for the master pointer.
        int major = 2, minor = 2;
        if (XIQueryVersion(display, &major, &minor) != 0 || major < 2)
        {
            whyNot = "the X server has no XInput2";
            return null;
        }

        var mask = stackalloc byte[4];
        mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
        var selection = new XIEventMask { deviceid = minor >= 1 ? AllMasterDevices : AllDevices, mask_len = 4, mask = mask };
        if (XISelectEvents(display, XDefaultRootWindow(display), &selection, 1) != 0)
        {
            whyNot = "the X server refused raw button events";
            return null;
        }
        XFlush(display);
        return new X11RawButtons(display, opcode);
    }

    /// <summary>Reads every event that came since the last call and hands each left or right button change, in order, to its button. Allocates nothing.</summary>
    public void Drain(ButtonFrames left, ButtonFrames right)
    {
        XEvent ev;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &ev);
            var type = *(int*)&ev;
            if (type == MappingNotify)
            {
                if (((XMappingEvent*)&ev)->request == MappingPointer) ReadButtonMap();
                continue;
            }
            if (type != GenericEvent) continue;
            var cookie = (XGenericEventCookie*)&ev;
            if (cookie->extension != opcode || (cookie->evtype != RawButtonPress && cookie->evtype != RawButtonRelease)) continue;
            if (XGetEventData(display, cookie) == 0) continue;
            var button = Mapped(((XIRawEvent*)cookie->data)->detail);
            var down = cookie->evtype == RawButtonPress;
            XFreeEventData(display, cookie);
            if (button == 1) left.Reported(down);
            else if (button == 3) right.Reported(down);
        }
    }

    int Mapped(int physical) => physical >= 1 && physical <= mappedButtons ? buttonMap[physical - 1] : physical;

    void ReadButtonMap()
    {
        fixed (byte* map = buttonMap) mappedButtons = XGetPointerMapping(display, map, buttonMap.Length);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, XEvent* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);

    // Xlib's event union is 24 C longs; eight bytes each is enough on every platform.
    struct XEvent
    {
#pragma warning disable CS0649 // filled in by Xlib
        public fixed long pad[24];
#pragma warning restore CS0649
    }

    // Sequential layout with C longs as nint/nuint gives Xlib's field offsets.
#pragma warning disable CS0649 // filled in by Xlib
    struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public nint data;
    }

    struct XMappingEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public nuint window;
        public int request;
    }

    struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }
#pragma warning restore CS0649

    struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }
}
