using Twofold.App.Autoplay;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Testing;

namespace Twofold.Game.Tests.App;

public sealed class AutoplayStallTests
{
    /// <summary>A real-time clock the test moves by hand.</summary>
    sealed class HandClock : TimeProvider
    {
        long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(TimeSpan by) => ticks += by.Ticks;
    }

    [Fact]
    public void a_step_that_never_comes_stops_the_run_after_the_real_time_limit_however_many_frames_pass_and_names_the_step()
    {
        using var host = new TestHost();
        var stopped = false;
        var clock = new HandClock();
        var limit = TimeSpan.FromMilliseconds(300);
        // A scene without a home screen: the Play button the autoplayer waits for never appears.
        var autoplayer = host.Engine.CreateObject("Autoplayer")
            .AddComponent(new Autoplayer(new ScriptedPointer(host.Backend), 1, () => stopped = true, new StallWatch(limit, clock)));
        // A busy machine: many frames of game time in hardly any real time are no stall.
        host.Delta = 1.0;
        host.Step(200);
        clock.Advance(limit);
        host.Step();
        Assert.False(stopped);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        host.Step();

        Assert.True(stopped);
        Assert.Equal("the home screen's Play button", autoplayer.StalledOn);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.EndsWith("while waiting for the home screen's Play button", StringComparison.Ordinal));
    }
}
