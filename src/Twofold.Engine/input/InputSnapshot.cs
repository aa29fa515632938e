using System.Numerics;

namespace Twofold.Engine.Input;

/// <summary>Raw input of one frame as a backend reads it; positions in window pixels.</summary>
public sealed class InputSnapshot
{
    public Vector2 MousePosition;
    public bool LeftDown;
    public bool RightDown;
    public bool MiddleDown;
    public float Wheel;

    /// <summary>A touchpad's pinch this frame: how much the fingers spread (above 1) or closed since the last frame; 1 for none.</summary>
    public float Pinch = 1f;

    /// <summary>Real touch points (empty on a desktop without a touch screen).</summary>
    public readonly List<Vector2> TouchPoints = new();
    public readonly List<int> TouchIds = new();

    public readonly HashSet<Key> KeysDown = new();

    /// <summary>Characters typed this frame, for text fields.</summary>
    public string TypedText = "";

    public void CopyFrom(InputSnapshot other)
    {
        MousePosition = other.MousePosition;
        LeftDown = other.LeftDown;
        RightDown = other.RightDown;
        MiddleDown = other.MiddleDown;
        Wheel = other.Wheel;
        Pinch = other.Pinch;
        TouchPoints.Clear();
        TouchPoints.AddRange(other.TouchPoints);
        TouchIds.Clear();
        TouchIds.AddRange(other.TouchIds);
        KeysDown.Clear();
        // Not UnionWith: it walks the other set through its interface, which allocates.
        foreach (var key in other.KeysDown) KeysDown.Add(key);
        TypedText = other.TypedText;
    }
}
