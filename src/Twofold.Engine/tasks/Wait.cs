namespace Twofold.Engine.Tasks;

/// <summary>
/// What a frame task waits for before it resumes. <c>yield return null</c> waits one frame.
/// Every wait but <see cref="EndOfFrame"/> resumes no earlier than the next frame.
/// </summary>
public abstract class Wait
{
    /// <summary>Game seconds (scaled time; stops while the time scale is 0).</summary>
    public static Wait Seconds(double seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Resumes after this frame has been drawn, before the next one begins.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    public static Wait While(Func<bool> condition) => new UntilWait(() => !condition());

    /// <summary>A web request, a file read, another frame task.</summary>
    public static Wait For(IPending pending) => new UntilWait(() => pending.IsDone);

    internal sealed class SecondsWait(double seconds, bool scaled) : Wait
    {
        public double Duration { get; } = seconds;
        public bool Scaled { get; } = scaled;
    }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
