namespace Twofold.Testing;

/// <summary>
/// Waiting on another process or thread, which moves in real time. A wait ends on the event it
/// waits for; its cap only guards against a hang, so it is long enough for a machine at any load.
/// </summary>
public static class RealTimeWait
{
    /// <summary>The longest a test waits for anything: only a hang takes this long.</summary>
    public static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(5);

    /// <summary>Checks the condition every 20 ms; fails with <paramref name="what"/> only after <see cref="HangGuard"/>.</summary>
    public static async Task Until(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > HangGuard) throw new TimeoutException($"not reached within {HangGuard.TotalMinutes} min: {what}");
            await Task.Delay(20);
        }
    }

    /// <summary>The same wait on the calling thread, for tests that cannot await.</summary>
    public static void Block(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, HangGuard)) throw new TimeoutException($"not reached within {HangGuard.TotalMinutes} min: {what}");
    }
}
