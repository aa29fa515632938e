using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>A level maker's mouse and keyboard on an editor, through the headless host's input.</summary>
static class EditorInput
{
    /// <summary>A drag between two world points, over several frames.</summary>
    public static void DragWorld(this TestHost host, Vector2 from, Vector2 to) =>
        host.Drag(host.ToScreen(new Vector3(from, 0f)), host.ToScreen(new Vector3(to, 0f)));

    /// <summary>A world point given in the picture's local unit square.</summary>
    public static Vector2 OnPicture(this PictureRenderer picture, float x, float y)
    {
        var world = picture.Transform.TransformPoint(new Vector3(x, y, 0f));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>A click in the middle of a widget.</summary>
    public static void Click(this TestHost host, Component widget)
    {
        var rect = widget.Object.GetComponent<UiRect>()!.WindowRect;
        host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    /// <summary>Text typed from the keyboard, a frame per key: the character and its key (for the letters and digits the game knows) go down together.</summary>
    public static void Type(this TestHost host, string text)
    {
        foreach (var c in text)
        {
            var key = KeyOf(c);
            host.Input.TypedText = c.ToString();
            if (key != Key.None) host.Input.KeysDown.Add(key);
            host.Step();
            host.Input.TypedText = "";
            host.Input.KeysDown.Remove(key);
            host.Step();
        }
    }

    static Key KeyOf(char c) => char.ToLowerInvariant(c) switch
    {
        '1' => Key.One,
        '2' => Key.Two,
        '3' => Key.Three,
        '4' => Key.Four,
        '0' => Key.Zero,
        's' => Key.S,
        'h' => Key.H,
        'i' => Key.I,
        'l' => Key.L,
        'o' => Key.O,
        _ => Key.None,
    };
}
