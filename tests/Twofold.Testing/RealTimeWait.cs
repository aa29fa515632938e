namespace Twofold.Testing;

/// <summary>Waiting on another process or thread, which moves in real time.</summary>
public static class RealTimeWait
{
    /// <summary>Checks the condition every 20 ms; fails after <paramref name="minutes"/> (generous: a loaded machine is slow).</summary>
    public static async Task Until(Func<bool> condition, string what, double minutes = 5)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromMinutes(minutes)) throw new TimeoutException($"not reached within {minutes} min: {what}");
            await Task.Delay(20);
        }
    }
}
