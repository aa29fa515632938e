/*
 * Checks the touches InputState reports when a TestHost is fed mouse drags, wheel notches or real
 * touches. Input set on the host takes effect at the next Step, so each test sets a state, steps,
 * then reads. Touches that end are still listed for a frame with phase Ended, which is why a
 * further step comes before the count is expected to be 0.
 */
using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.input;

public class SyntheticPinchTests
{
    static float FingerDistance(InputState input) => Vector2.Distance(input.GetTouch(0).Position, input.GetTouch(1).Position);

    [Fact]
    public void a_right_button_drag_pinches_about_where_it_went_down_and_lifts_both_fingers_on_release()
    {
        using var host = new TestHost();
        var input = host.Engine.Input;
        host.Input.MousePosition = new Vector2(200, 300);
        host.Input.RightDown = true;
        host.Step();
        Assert.Equal(2, input.TouchCount);
        Assert.All(input.Touches, t => Assert.Equal(TouchPhase.Began, t.Phase));
        host.Input.MousePosition = new Vector2(350, 300);
        host.Step();
        // One finger follows the mouse from x 200 to x 350 and the other stays where the button
        // went down, so they are 150 apart.
        Assert.Equal(150, FingerDistance(input), 3);
        Assert.Equal(new Vector2(200, 300), input.GetTouch(1).Position);
        host.Input.RightDown = false;
        host.Step();
        Assert.All(input.Touches, t => Assert.Equal(TouchPhase.Ended, t.Phase));
        host.Step();
        Assert.Equal(0, input.TouchCount);
        Assert.False(input.PointerHeld);
    }

    [Fact]
    public void wheel_notches_spread_the_fingers_and_the_fingers_lift_a_moment_after_the_last_notch()
    {
        using var host = new TestHost();
        var input = host.Engine.Input;
        host.Input.MousePosition = new Vector2(270, 300);
        host.Input.Wheel = 1;
        host.Step();
        var start = FingerDistance(input);
        host.Input.Wheel = 2;
        host.Step();
        // The 3 is the one notch of the first step plus the two of the second, so the distance
        // read after the first step does not yet include its notch.
        Assert.Equal(start + 3 * SyntheticPinch.PixelsPerNotch, FingerDistance(input), 3);
        // Turns the release delay into frames at 60 a second, rounded up, with one frame to spare.
        var framesToLift = (int)Math.Ceiling(SyntheticPinch.WheelReleaseSeconds * 60) + 1;
        host.Step(framesToLift);
        // The lift may fall on this frame or an earlier one, so both a final Ended touch and no
        // touch are accepted.
        Assert.True(input.TouchCount == 0 || input.Touches.All(t => t.Phase == TouchPhase.Ended));
        host.Step();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void real_touches_drive_the_pointer_and_report_their_movement()
    {
        using var host = new TestHost();
        var input = host.Engine.Input;
        host.SetTouches(new Vector2(10, 10));
        host.Step();
        Assert.True(input.PointerPressed);
        host.SetTouches(new Vector2(30, 10));
        host.Step();
        // The second vector is the movement since the previous frame, 30 - 10 = 20 along x.
        Assert.Equal(new Touch(0, new Vector2(30, 10), new Vector2(20, 0), TouchPhase.Moved), input.GetTouch(0));
        host.SetTouches();
        host.Step();
        Assert.True(input.PointerReleased);
        // With no touch left, the pointer stays where the last one was.
        Assert.Equal(new Vector2(30, 10), input.PointerPosition);
    }
}
