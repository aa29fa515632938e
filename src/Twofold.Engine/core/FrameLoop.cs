using System.Diagnostics;

namespace Twofold.Engine.Core;

/// <summary>
/// Drives an engine from a host: measured or fixed deltas, paced to the target frame rate
/// when drawing to a window, until the window closes or a frame budget is spent.
/// </summary>
public sealed class FrameLoop(GameEngine engine)
{
    /// <summary>Step with this delta instead of the clock; null measures real time.</summary>
    public double? FixedDelta { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes or <see cref="StopRequested"/>.</summary>
    public long? MaxFrames { get; init; }

    /// <summary>Wait between frames to keep to the target frame rate.</summary>
    public bool Paced { get; init; } = true;

    public bool StopRequested { get; set; }

    /// <summary>Real seconds each frame's work took (time spent waiting excluded), when recording.</summary>
    public List<double>? FrameWorkSeconds { get; init; }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var frames = 0L;
        while (!StopRequested && !engine.Window.CloseRequested && (MaxFrames == null || frames < MaxFrames))
        {
            var start = clock.Elapsed.TotalSeconds;
            var delta = FixedDelta ?? Math.Min(start - last, 0.25);
            last = start;
            engine.Step(frames == 0 && FixedDelta == null ? 1.0 / Math.Max(1, engine.Time.TargetFrameRate) : delta);
            frames++;
            var worked = clock.Elapsed.TotalSeconds - start;
            FrameWorkSeconds?.Add(worked);
            if (Paced && engine.Time.TargetFrameRate > 0) WaitForNextFrame(clock, start + 1.0 / engine.Time.TargetFrameRate);
        }
    }

    static void WaitForNextFrame(Stopwatch clock, double until)
    {
        var remaining = until - clock.Elapsed.TotalSeconds;
        if (remaining > 0.002) Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.001));
        while (clock.Elapsed.TotalSeconds < until) Thread.SpinWait(50);
    }
}
