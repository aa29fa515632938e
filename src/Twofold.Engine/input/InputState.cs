using System.Numerics;

namespace Twofold.Engine.Input;

/// <summary>
/// This frame's input as game code reads it: the pointer (first touch, else the left mouse
/// button), touches with phases, keys, the wheel and the drag buttons (right or middle).
/// Positions are window pixels, origin top-left.
/// </summary>
public sealed class InputState
{
    readonly List<Touch> touches = new();
    readonly Dictionary<int, Vector2> lastTouchPositions = new();
    readonly Dictionary<int, Vector2> currentTouchPositions = new();
    readonly HashSet<Key> keysHeld = new();
    readonly HashSet<Key> keysPressed = new();
    readonly HashSet<Key> keysReleased = new();
    bool pointerWasDown;
    bool dragWasDown;
    bool pointerFromTouch;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer came up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel notches this frame, up positive; fractions from smooth scrolling.</summary>
    public float Wheel { get; private set; }

    /// <summary>A touchpad's pinch this frame: the factor by which the fingers spread (above 1) or closed; 1 for none.</summary>
    public float Pinch { get; private set; } = 1f;

    /// <summary>The right or middle mouse button is down: the drag that moves things, never a tap.</summary>
    public bool DragHeld { get; private set; }

    /// <summary>The right or middle mouse button went down this frame.</summary>
    public bool DragPressed { get; private set; }

    public string TypedText { get; private set; } = "";

    public int TouchCount => touches.Count;

    public IReadOnlyList<Touch> Touches => touches;

    public Touch GetTouch(int index) => touches[index];

    public bool KeyPressed(Key key) => keysPressed.Contains(key);

    public bool KeyHeld(Key key) => keysHeld.Contains(key);

    public bool KeyReleased(Key key) => keysReleased.Contains(key);

    /// <summary>Takes this frame's input; true when any of it can change what is on screen (anything but stillness).</summary>
    internal bool Update(InputSnapshot snapshot)
    {
        var lastPosition = PointerPosition;
        UpdateKeys(snapshot);
        Wheel = snapshot.Wheel;
        Pinch = snapshot.Pinch;
        TypedText = snapshot.TypedText;

        var realTouches = snapshot.TouchPoints.Count > 0;
        var pointerDown = realTouches || snapshot.LeftDown;
        if (realTouches) PointerPosition = snapshot.TouchPoints[0];
        // A lifted finger leaves the pointer where it was, not where the mouse happens to be.
        else if (!(pointerFromTouch && pointerWasDown) || snapshot.LeftDown) PointerPosition = snapshot.MousePosition;
        if (pointerDown) pointerFromTouch = realTouches;
        PointerPressed = pointerDown && !pointerWasDown;
        PointerReleased = !pointerDown && pointerWasDown;
        PointerHeld = pointerDown;
        pointerWasDown = pointerDown;

        var dragDown = !realTouches && (snapshot.RightDown || snapshot.MiddleDown);
        DragPressed = dragDown && !dragWasDown;
        var dragChanged = dragDown != dragWasDown;
        DragHeld = dragDown;
        dragWasDown = dragDown;

        touches.Clear();
        UpdateRealTouches(snapshot);
        return PointerPosition != lastPosition || PointerPressed || PointerReleased || dragChanged || Wheel != 0f || Pinch != 1f || TypedText.Length > 0
            || keysPressed.Count > 0 || keysReleased.Count > 0 || touches.Count > 0;
    }

    void UpdateKeys(InputSnapshot snapshot)
    {
        keysPressed.Clear();
        keysReleased.Clear();
        foreach (var key in snapshot.KeysDown)
        {
            if (!keysHeld.Contains(key)) keysPressed.Add(key);
        }
        foreach (var key in keysHeld)
        {
            if (!snapshot.KeysDown.Contains(key)) keysReleased.Add(key);
        }
        keysHeld.Clear();
        keysHeld.UnionWith(snapshot.KeysDown);
    }

    void UpdateRealTouches(InputSnapshot snapshot)
    {
        currentTouchPositions.Clear();
        for (var i = 0; i < snapshot.TouchPoints.Count; i++)
        {
            var id = i < snapshot.TouchIds.Count ? snapshot.TouchIds[i] : i;
            var position = snapshot.TouchPoints[i];
            currentTouchPositions[id] = position;
            if (lastTouchPositions.TryGetValue(id, out var last))
            {
                var delta = position - last;
                touches.Add(new Touch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        }
        foreach (var (id, last) in lastTouchPositions)
        {
            if (!currentTouchPositions.ContainsKey(id)) touches.Add(new Touch(id, last, Vector2.Zero, TouchPhase.Ended));
        }
        lastTouchPositions.Clear();
        foreach (var (id, position) in currentTouchPositions) lastTouchPositions[id] = position;
    }
}
