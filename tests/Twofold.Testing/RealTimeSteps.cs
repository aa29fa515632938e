using Twofold.Engine.Testing;

namespace Twofold.Testing;

/// <summary>Frame stepping for tests that wait on the network, which answers in real time, not game time.</summary>
public static class RealTimeSteps
{
    /// <summary>
    /// Steps frames until the condition holds. While a request is on its way and nothing has come
    /// back to the engine thread, game time stands still: the game's own timers then measure game
    /// time alone, never how slowly a busy machine answers. Fails only after <see cref="RealTimeWait.HangGuard"/>.
    /// </summary>
    public static void StepUntilReal(this TestHost host, Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > RealTimeWait.HangGuard) throw new TimeoutException($"not reached within {RealTimeWait.HangGuard.TotalMinutes} min: {what}");
            if (host.Engine.Web.InFlight == 0 || !host.Engine.MainThread.IsEmpty) host.Step();
            if (!condition()) Thread.Sleep(1);
        }
    }
}
