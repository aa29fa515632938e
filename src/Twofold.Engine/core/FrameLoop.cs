using System.Diagnostics;

namespace Twofold.Engine.Core;

/// <summary>
/// Drives an engine from a host: measured or fixed deltas, paced to the target frame rate
/// when drawing to a window, until the window closes or a frame budget is spent. Between
/// frames it sleeps until the next one is due: a frame that only presents the kept picture
/// leaves the processor idle for the rest of its time.
/// </summary>
public sealed class FrameLoop(GameEngine engine)
{
    /// <summary>The start of the log line that tells how long after the process started its first frame was presented.</summary>
    public const string FirstFrameLine = "first frame presented";

    static int firstFrameTold;

    /// <summary>Step with this delta instead of the clock; null measures real time.</summary>
    public double? FixedDelta { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes or <see cref="StopRequested"/>.</summary>
    public long? MaxFrames { get; init; }

    /// <summary>Wait between frames to keep to the target frame rate.</summary>
    public bool Paced { get; init; } = true;

    public bool StopRequested { get; set; }

    /// <summary>Called once the first frame is on screen: work that can wait for it starts here instead of competing with the start.</summary>
    public Action? FirstFramePresented { get; init; }

    /// <summary>Real seconds each frame's work took (time spent waiting excluded), when recording.</summary>
    public List<double>? FrameWorkSeconds { get; init; }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var due = last;
        var frames = 0L;
        while (!StopRequested && !engine.Window.CloseRequested && (MaxFrames == null || frames < MaxFrames))
        {
            var start = clock.Elapsed.TotalSeconds;
            var delta = FixedDelta ?? Math.Min(start - last, 0.25);
            last = start;
            engine.Step(frames == 0 && FixedDelta == null ? 1.0 / Math.Max(1, engine.Time.TargetFrameRate) : delta);
            frames++;
            if (frames == 1)
            {
                TellFirstFrame();
                FirstFramePresented?.Invoke();
            }
            var worked = clock.Elapsed.TotalSeconds - start;
            FrameWorkSeconds?.Add(worked);
            if (Paced && engine.Time.TargetFrameRate > 0) due = WaitForNextFrame(clock, due, 1.0 / engine.Time.TargetFrameRate);
        }
    }

    void TellFirstFrame()
    {
        if (Interlocked.Exchange(ref firstFrameTold, 1) == 1) return;
        var sinceStart = (engine.FirstPresentedAt ?? DateTime.Now) - Process.GetCurrentProcess().StartTime;
        // What the JIT did on the way and the processor time spent (every thread's) hold whatever
        // else the machine is doing: they tell a start compiled ahead from one that was not.
        engine.LogSink.Write(Diagnostics.LogLevel.Info, $"{FirstFrameLine} {sinceStart.TotalMilliseconds:0} ms after the process started; "
            + $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled on the way, in {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:0} ms; "
            + $"{Environment.CpuUsage.TotalTime.TotalMilliseconds:0} ms of processor time");
    }

    /// <summary>
    /// Sleeps until one period after the last frame was due. Frames keep to a fixed schedule, so a
    /// wake-up a little late does not slow the rate down; a frame that overran starts the
    /// schedule again from now instead of rushing to catch up.
    /// </summary>
    static double WaitForNextFrame(Stopwatch clock, double lastDue, double period)
    {
        var now = clock.Elapsed.TotalSeconds;
        var due = lastDue + period;
        if (due < now) return now;
        var milliseconds = (int)Math.Ceiling((due - now) * 1000.0);
        if (milliseconds > 0) Thread.Sleep(milliseconds);
        return due;
    }
}
