namespace Twofold.Engine.Core;

/// <summary>
/// The engine's clock. The host advances it once per frame with the frame's real delta
/// (measured in the app, fixed in tests); game code reads it here and nowhere else.
/// </summary>
public sealed class Time
{
    /// <summary>Seconds of game time this frame: the real delta times <see cref="Scale"/>.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds this frame, unaffected by <see cref="Scale"/>.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the engine started (stops while Scale is 0).</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>Multiplies game time; 0 stops every game clock.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Frames per second the app loop paces itself to; 0 or less runs unpaced.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(double realDelta)
    {
        if (realDelta < 0) realDelta = 0;
        UnscaledDelta = (float)realDelta;
        Delta = (float)(realDelta * Scale);
        UnscaledNow += realDelta;
        Now += realDelta * Scale;
        FrameCount++;
    }
}
