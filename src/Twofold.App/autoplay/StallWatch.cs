namespace Twofold.App.Autoplay;

/// <summary>
/// Judges a stall by real time without progress: a busy machine makes every step slow, but
/// only a step that never comes keeps the watch from being reset. It remembers the step it is
/// waiting on, so a stalled run can say what never happened.
/// </summary>
public sealed class StallWatch(TimeSpan limit, TimeProvider? clock = null)
{
    readonly TimeProvider clock = clock ?? TimeProvider.System;
    long lastProgress = (clock ?? TimeProvider.System).GetTimestamp();

    /// <summary>What the run is waiting for now, in words.</summary>
    public string Awaiting { get; private set; } = "the first scene";

    public TimeSpan Limit { get; } = limit;

    /// <summary>Something moved on: the wait starts again.</summary>
    public void Progress() => lastProgress = clock.GetTimestamp();

    /// <summary>Names the step the run waits on; a different step is progress too.</summary>
    public void Await(string step)
    {
        if (step == Awaiting) return;
        Awaiting = step;
        Progress();
    }

    public bool HasStalled => clock.GetElapsedTime(lastProgress) > Limit;
}
