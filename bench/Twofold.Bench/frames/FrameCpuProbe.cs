using Twofold.Bench.Load;
using Twofold.Engine.Core;

namespace Twofold.Bench.Frames;

/// <summary>
/// Lives across scenes and samples the CPU clocks once a frame: the difference between two
/// samples is one whole frame, its sleep included, of the whole process and of the main thread,
/// and what the main thread allocated in it.
/// </summary>
sealed class FrameCpuProbe : Behaviour
{
    double lastProcess = double.NaN;
    double lastThread;
    long lastAllocated;

    public List<double> Process { get; } = new(capacity: 1 << 16);

    public List<double> MainThread { get; } = new(capacity: 1 << 16);

    /// <summary>Bytes the main thread allocated in each frame.</summary>
    public List<long> Allocated { get; } = new(capacity: 1 << 16);

    /// <summary>Samples only while set, so the frames before and after a measurement stay out.</summary>
    public bool Recording { get; set; }

    protected override void OnCreate() => Engine.KeepAcrossScenes(Object);

    protected override void OnFrame()
    {
        var process = CpuClock.Process();
        var thread = CpuClock.Thread();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (Recording && !double.IsNaN(lastProcess))
        {
            Process.Add(process - lastProcess);
            MainThread.Add(thread - lastThread);
            Allocated.Add(allocated - lastAllocated);
        }
        lastProcess = process;
        lastThread = thread;
        lastAllocated = allocated;
    }
}
