using Twofold.Engine.Core;

namespace Twofold.Engine.Tasks;

/// <summary>A routine the frame loop resumes once per frame; owned by the behaviour that started it.</summary>
public sealed class FrameTask : IPending
{
    internal FrameTask(Behaviour owner, IEnumerator<Wait?> routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Behaviour Owner { get; }

    internal IEnumerator<Wait?> Routine { get; }

    internal Wait? Current;

    /// <summary>Game or real time at which a seconds wait ends.</summary>
    internal double ResumeAt;

    /// <summary>The frame in which the current wait began; most waits resume only in a later frame.</summary>
    internal long WaitFrame;

    /// <summary>True when the routine has run to its end, failed, or was stopped.</summary>
    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
