using Twofold.App.Autoplay;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Testing;

namespace Twofold.Game.Tests.App;

public sealed class AutoplayStallTests
{
    [Fact]
    public void a_step_that_never_comes_stops_the_run_after_the_real_time_limit_however_many_frames_pass_and_names_the_step()
    {
        using var host = new TestHost();
        var stopped = false;
        // A scene without a home screen: the Play button the autoplayer waits for never appears.
        var autoplayer = host.Engine.CreateObject("Autoplayer")
            .AddComponent(new Autoplayer(new ScriptedPointer(host.Backend), 1, () => stopped = true, stallLimit: TimeSpan.FromMilliseconds(300)));
        // A busy machine: many frames of game time in hardly any real time are no stall.
        host.Delta = 1.0;
        host.Step(200);
        Assert.False(stopped);

        host.StepUntilReal(() => stopped, "the run is stopped");

        Assert.Equal("the home screen's Play button", autoplayer.StalledOn);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.EndsWith("while waiting for the home screen's Play button", StringComparison.Ordinal));
    }
}
