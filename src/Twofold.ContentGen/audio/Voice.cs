namespace Twofold.ContentGen.Audio;

/// <summary>
/// A note's timbre: partials (multiple of the pitch, level, decay per second) under an
/// attack and an exponential fade, with an optional pitch slide from the start.
/// </summary>
public sealed record Voice((float Ratio, float Level, float Decay)[] Partials, float Attack, float Release, float Slide = 0, float SlideTime = 0.05f, float Vibrato = 0)
{
    /// <summary>Struck metal: bright, slightly inharmonic, long ring.</summary>
    public static Voice Bell { get; } = new([(1, 1, 2.2f), (2.76f, 0.35f, 4f), (5.4f, 0.12f, 7f), (2, 0.25f, 3f)], 0.003f, 0.05f);

    /// <summary>Soft wooden bar: warm and short.</summary>
    public static Voice Marimba { get; } = new([(1, 1, 5f), (4, 0.18f, 14f), (10, 0.04f, 30f)], 0.002f, 0.03f);

    /// <summary>A bubble pop: a sine that springs upward in pitch as it dies.</summary>
    public static Voice Pop { get; } = new([(1, 1, 11f), (2, 0.2f, 16f)], 0.002f, 0.02f, Slide: -0.45f, SlideTime: 0.06f);

    /// <summary>Plucked string for melodies.</summary>
    public static Voice Pluck { get; } = new([(1, 1, 3.2f), (2, 0.45f, 5f), (3, 0.2f, 8f), (4, 0.08f, 11f)], 0.004f, 0.08f);

    /// <summary>Slow soft pad for chords.</summary>
    public static Voice Pad { get; } = new([(1, 0.8f, 0.15f), (2, 0.22f, 0.2f), (3, 0.08f, 0.3f), (1.004f, 0.5f, 0.15f)], 0.35f, 0.6f, Vibrato: 0.003f);

    /// <summary>Round bass.</summary>
    public static Voice Bass { get; } = new([(1, 1, 1.2f), (2, 0.25f, 2.5f)], 0.01f, 0.12f);

    /// <summary>A muted brass-like tone for the time-out.</summary>
    public static Voice Horn { get; } = new([(1, 1, 0.6f), (2, 0.5f, 0.9f), (3, 0.3f, 1.2f), (4, 0.15f, 1.6f), (5, 0.07f, 2f)], 0.04f, 0.15f, Vibrato: 0.012f);

    /// <summary>A low, slightly rough buzz.</summary>
    public static Voice Buzz { get; } = new([(1, 1, 3f), (2, 0.6f, 3f), (3, 0.45f, 3f), (4, 0.3f, 3f), (5, 0.22f, 3f), (6, 0.15f, 3f), (7, 0.1f, 3f)], 0.005f, 0.04f, Slide: 0.06f, SlideTime: 0.2f);
}
