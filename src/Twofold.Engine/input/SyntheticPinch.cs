using System.Numerics;

namespace Twofold.Engine.Input;

/// <summary>
/// Two fingers for a mouse. Holding the right button pinches about the point where it went
/// down: the second finger stays there and the first follows the mouse. Turning the wheel
/// pinches about the mouse: each notch spreads the fingers by <see cref="PixelsPerNotch"/>
/// and the fingers lift <see cref="WheelReleaseSeconds"/> after the last notch.
/// The second finger never moves, so a pinch does not pan.
/// </summary>
internal sealed class SyntheticPinch
{
    public const float PixelsPerNotch = 40f;
    public const float WheelReleaseSeconds = 0.3f;
    const float WheelStartDistance = 200f;
    const int FirstId = 1000;
    const int SecondId = 1001;

    bool active;
    bool fromWheel;
    Vector2 anchor;
    Vector2 firstFinger;
    float wheelDistance;
    float sinceLastNotch;

    public void Cancel() => active = false;

    public void Update(InputSnapshot snapshot, float unscaledDelta, List<Touch> into)
    {
        if (snapshot.RightDown) UpdateRightDrag(snapshot, into);
        else if (snapshot.Wheel != 0f || (active && fromWheel)) UpdateWheel(snapshot, unscaledDelta, into);
        else if (active) Lift(into);
    }

    void UpdateRightDrag(InputSnapshot snapshot, List<Touch> into)
    {
        if (!active || fromWheel)
        {
            active = true;
            fromWheel = false;
            anchor = snapshot.MousePosition;
            firstFinger = anchor;
            into.Add(new Touch(FirstId, firstFinger, Vector2.Zero, TouchPhase.Began));
            into.Add(new Touch(SecondId, anchor, Vector2.Zero, TouchPhase.Began));
            return;
        }
        Move(snapshot.MousePosition, into);
    }

    void UpdateWheel(InputSnapshot snapshot, float unscaledDelta, List<Touch> into)
    {
        if (!active || !fromWheel)
        {
            active = true;
            fromWheel = true;
            anchor = snapshot.MousePosition;
            wheelDistance = WheelStartDistance;
            sinceLastNotch = 0f;
            firstFinger = anchor - new Vector2(wheelDistance, 0);
            into.Add(new Touch(FirstId, firstFinger, Vector2.Zero, TouchPhase.Began));
            into.Add(new Touch(SecondId, anchor, Vector2.Zero, TouchPhase.Began));
            wheelDistance = MathF.Max(1f, wheelDistance + snapshot.Wheel * PixelsPerNotch);
            return;
        }
        if (snapshot.Wheel != 0f)
        {
            sinceLastNotch = 0f;
            wheelDistance = MathF.Max(1f, wheelDistance + snapshot.Wheel * PixelsPerNotch);
        }
        else
        {
            sinceLastNotch += unscaledDelta;
            if (sinceLastNotch >= WheelReleaseSeconds)
            {
                Lift(into);
                return;
            }
        }
        Move(anchor - new Vector2(wheelDistance, 0), into);
    }

    void Move(Vector2 to, List<Touch> into)
    {
        var delta = to - firstFinger;
        firstFinger = to;
        into.Add(new Touch(FirstId, firstFinger, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
        into.Add(new Touch(SecondId, anchor, Vector2.Zero, TouchPhase.Stationary));
    }

    void Lift(List<Touch> into)
    {
        active = false;
        into.Add(new Touch(FirstId, firstFinger, Vector2.Zero, TouchPhase.Ended));
        into.Add(new Touch(SecondId, anchor, Vector2.Zero, TouchPhase.Ended));
    }
}
