using System.Runtime.InteropServices;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Input the window library does not report, read as XInput2 events on a connection of our own:
/// mouse button presses and releases as the X server saw them, in order (raw events), and a
/// touchpad's pinch (gesture events, XInput 2.4). The window library keeps only each button's
/// current state, so a press and its release that both arrive between two frames (a touchpad tap)
/// never show in it; raw events still tell that they happened. They go to every client that asks
/// for them, so listening takes nothing away from the window library's own button events.
/// </summary>
sealed unsafe partial class X11Events
{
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

    X11Events(nint display, int opcode, int minor)
    {
        this.display = display;
        this.opcode = opcode;
        ReadButtonMap();
        pinchNote = minor >= 4 ? ListenForPinches() : $"the X server has XInput 2.{minor}, gestures came with 2.4";
    }

    /// <summary>Starts listening on <paramref name="display"/>; null, with the reason, when the server or the machine has no XInput2.</summary>
    public static X11Events? Listen(nint display, out string? whyNot)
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
        // 2.1 and later deliver raw events during other clients' grabs and for the master pointer;
        // 2.4 adds touchpad gestures. The server answers with the version it speaks, up to this one.
        int major = 2, minor = 4;
        if (XIQueryVersion(display, &major, &minor) != 0 || major < 2)
        {
            whyNot = "the X server has no XInput2";
            return null;
        }

        var mask = stackalloc byte[4];
        mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
        var selection = new XIEventMask { Deviceid = minor >= 1 ? AllMasterDevices : AllDevices, MaskLen = 4, Mask = mask };
        if (XISelectEvents(display, XDefaultRootWindow(display), &selection, 1) != 0)
        {
            whyNot = "the X server refused raw button events";
            return null;
        }
        XFlush(display);
        return new X11Events(display, opcode, minor);
    }

    /// <summary>
    /// Reads every event that came since the last call: each left or right button change, in
    /// order, goes to its button, and pinch steps to <paramref name="pinch"/>. Allocates nothing.
    /// </summary>
    public void Drain(ButtonFrames left, ButtonFrames right, PinchFrames pinch)
    {
        XEvent ev;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &ev);
            var type = *(int*)&ev;
            if (type == MappingNotify)
            {
                if (((XMappingEvent*)&ev)->Request == MappingPointer) ReadButtonMap();
                continue;
            }
            if (type != GenericEvent) continue;
            var cookie = (XGenericEventCookie*)&ev;
            if (cookie->Extension != opcode) continue;
            var kind = cookie->Evtype;
            if (kind != RawButtonPress && kind != RawButtonRelease && !IsPinch(kind)) continue;
            if (XGetEventData(display, cookie) == 0) continue;
            if (IsPinch(kind)) ReadPinch(kind, (XIGesturePinchEvent*)cookie->Data, pinch);
            else ReadButton(kind == RawButtonPress, Mapped(((XIEventHead*)cookie->Data)->Detail), left, right);
            XFreeEventData(display, cookie);
        }
    }

    static void ReadButton(bool down, int button, ButtonFrames left, ButtonFrames right)
    {
        if (button == 1) left.Reported(down);
        else if (button == 3) right.Reported(down);
    }

    int Mapped(int physical) => physical >= 1 && physical <= mappedButtons ? buttonMap[physical - 1] : physical;

    void ReadButtonMap()
    {
        fixed (byte* map = buttonMap) mappedButtons = XGetPointerMapping(display, map, buttonMap.Length);
    }
}
