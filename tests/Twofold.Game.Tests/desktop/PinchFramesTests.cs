using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A touchpad's pinch as the X server reports it (each step's scale since the gesture began), turned into the game's factor per frame.</summary>
public sealed class PinchFramesTests
{
    [Fact]
    public void each_frame_gets_the_spread_since_the_last_one_and_a_new_gesture_starts_from_one()
    {
        var pinch = new PinchFrames();
        Assert.Equal(1f, pinch.Next());

        pinch.Began();
        pinch.Moved(1.1);
        pinch.Moved(1.21);
        Assert.Equal(1.21f, pinch.Next(), 5);
        pinch.Moved(1.452);
        Assert.Equal(1.2f, pinch.Next(), 5);
        Assert.Equal(1f, pinch.Next());
        // Steps the server should not send are passed over; the next good one goes on from the last.
        pinch.Moved(double.NaN);
        pinch.Moved(0.0);
        pinch.Moved(-2.0);
        pinch.Moved(double.PositiveInfinity);
        Assert.Equal(1f, pinch.Next());
        pinch.Ended(0.726);
        Assert.Equal(0.5f, pinch.Next(), 5);

        // A new gesture, closing, begun and ended between two frames.
        pinch.Began();
        pinch.Moved(0.8);
        pinch.Ended(0.5);
        Assert.Equal(0.5f, pinch.Next(), 5);
    }
}
