namespace Twofold.Engine.Ui;

/// <summary>
/// One state of an <see cref="Animator"/>: a clip — code that sets properties for a time in
/// seconds — that lasts <see cref="Length"/> seconds, then loops, moves on to
/// <see cref="Next"/>, or holds its last frame. Clips act through the animator they are given
/// (its object, its components), so a copied template animates its own objects.
/// </summary>
public sealed class AnimatorState(string name, float length, Action<Animator, float>? clip = null)
{
    public string Name { get; } = name;

    /// <summary>Seconds until the clip ends (at 1× speed).</summary>
    public float Length { get; } = Math.Max(0f, length);

    public Action<Animator, float>? Clip { get; } = clip;

    public bool Loop { get; init; }

    /// <summary>The state entered when this one ends (ignored for a looping state).</summary>
    public string? Next { get; init; }

    /// <summary>Multiplies the animator's speed in this state.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>Run when the state is entered, before its clip's first frame.</summary>
    public Action<Animator>? OnEnter { get; init; }

    /// <summary>Run once when the clip reaches its end (each pass, for a looping state).</summary>
    public Action<Animator>? OnEnd { get; init; }
}
