/*
 * Fills the one reused snapshot from raylib's polled state and its queues of pressed keys and
 * typed characters. ReadInput runs the whole pass: pointer, raw input and wheel, then keys, text
 * and finally touches through ReadTouches. The key, text and touch collections are emptied before
 * they are refilled, so nothing from the previous pass stays in them.
 */
using System.Text;
using Raylib_cs;
using Twofold.Engine.Input;

namespace Twofold.Engine.Desktop;

public sealed partial class RaylibBackend
{
    /// <summary>
    /// Several raylib keys may share one engine key, and any of them being down is enough: Enter
    /// and KpEnter both give Return. A key without a row here is not reported in KeysDown.
    /// </summary>
    static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    [
        (Key.Return, KeyboardKey.Enter),
        (Key.Return, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Space, KeyboardKey.Space),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I),
        (Key.L, KeyboardKey.L),
        (Key.O, KeyboardKey.O),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Plus, KeyboardKey.Equal),
        (Key.Plus, KeyboardKey.KpAdd),
        (Key.Minus, KeyboardKey.Minus),
        (Key.Minus, KeyboardKey.KpSubtract),
        (Key.Zero, KeyboardKey.Zero),
        (Key.Zero, KeyboardKey.Kp0),
        (Key.F1, KeyboardKey.F1),
        (Key.F11, KeyboardKey.F11),
        (Key.Alt, KeyboardKey.LeftAlt),
        (Key.Alt, KeyboardKey.RightAlt),
        (Key.Shift, KeyboardKey.LeftShift),
        (Key.Shift, KeyboardKey.RightShift),
        (Key.One, KeyboardKey.One),
        (Key.One, KeyboardKey.Kp1),
        (Key.Two, KeyboardKey.Two),
        (Key.Two, KeyboardKey.Kp2),
        (Key.Three, KeyboardKey.Three),
        (Key.Three, KeyboardKey.Kp3),
        (Key.Four, KeyboardKey.Four),
        (Key.Four, KeyboardKey.Kp4),
        (Key.S, KeyboardKey.S),
        (Key.Delete, KeyboardKey.Delete),
        (Key.F2, KeyboardKey.F2),
        (Key.Z, KeyboardKey.Z),
        (Key.PageUp, KeyboardKey.PageUp),
        (Key.PageDown, KeyboardKey.PageDown),
    ];

    // One snapshot reused every frame: the engine copies what it keeps.
    readonly InputSnapshot snapshot = new();
    readonly StringBuilder typed = new();

    void ReadInput()
    {
        snapshot.MousePosition = Raylib.GetMousePosition();
        ReadRawInput();
        snapshot.Wheel = Raylib.GetMouseWheelMove();

        snapshot.KeysDown.Clear();
        foreach (var (key, raylibKey) in KeyMap)
        {
            if (Raylib.IsKeyDown(raylibKey)) snapshot.KeysDown.Add(key);
        }
        // A key pressed and released between two frames (a quick tap, a generated key) is up on
        // both sides; raylib still queues the press, and it is shown as down for this one frame.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            // Walks the whole table, as the held-key pass does. A key just pressed and still held
            // is added by both passes, so KeysDown must put up with repeats. A code with no row
            // adds nothing but is still taken off the queue.
            foreach (var (key, raylibKey) in KeyMap)
            {
                if ((int)raylibKey == code) snapshot.KeysDown.Add(key);
            }
        }

        typed.Clear();
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
        {
            // ConvertFromUtf32 throws for surrogates and for values above 0x10FFFF, so those are
            // dropped. A character beyond 0xFFFF, such as 0x1F600, is appended as two chars.
            if (c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        }
        snapshot.TypedText = typed.Length == 0 ? "" : typed.ToString();

        ReadTouches();
    }

    void ReadTouches()
    {
        snapshot.TouchPoints.Clear();
        // Cleared and filled in step with TouchPoints: the same index in both lists is the same
        // finger.
        snapshot.TouchIds.Clear();
        // A touch screen's fingers; the mouse is not one of them (raylib's desktop port counts no mouse touches).
        var count = Raylib.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            snapshot.TouchPoints.Add(Raylib.GetTouchPosition(i));
            snapshot.TouchIds.Add(Raylib.GetTouchPointId(i));
        }
    }
}
