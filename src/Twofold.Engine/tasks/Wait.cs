namespace Twofold.Engine.Tasks;

/// <summary>
/// What a frame task waits for before it resumes. <c>yield return null</c> waits one frame.
/// Every wait but <see cref="EndOfFrame"/> resumes no earlier than the next frame. A value, so a
/// task that waits in a loop (a fade stepping every hundredth of a second) allocates nothing.
/// </summary>
public readonly struct Wait
{
    internal enum Kind : byte
    {
        NextFrame,
        Seconds,
        RealSeconds,
        EndOfFrame,
        Until,
    }

    Wait(Kind kind, double duration = 0, Func<bool>? condition = null)
    {
        What = kind;
        Duration = duration;
        Condition = condition;
    }

    internal Kind What { get; }

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game seconds (scaled time; stops while the time scale is 0).</summary>
    public static Wait Seconds(double seconds) => new(Kind.Seconds, seconds);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Resumes after this frame has been drawn, before the next one begins.</summary>
    public static readonly Wait EndOfFrame = new(Kind.EndOfFrame);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => new(Kind.Until, condition: () => !condition());

    /// <summary>A web request, a file read, another frame task.</summary>
    public static Wait For(IPending pending) => new(Kind.Until, condition: () => pending.IsDone);
}
