using Twofold.Engine.Testing;

namespace Twofold.Testing;

/// <summary>Frame stepping for tests that wait on the network, which answers in real time, not game time.</summary>
public static class RealTimeSteps
{
    /// <summary>Steps a frame about every millisecond until the condition holds; fails after <paramref name="seconds"/> (generous: a loaded machine answers slowly).</summary>
    public static void StepUntilReal(this TestHost host, Func<bool> condition, string what, double seconds = 30)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"not reached within {seconds} s: {what}");
            host.Step();
            if (!condition()) Thread.Sleep(1);
        }
    }
}
