namespace Twofold.Engine.Audio;

/// <summary>A clip (or the tail of one) loaded into the audio backend, and when it last started.</summary>
sealed class AudioVoice(AudioClip clip, int sound, double length)
{
    public AudioClip Clip { get; } = clip;

    public int Sound { get; } = sound;

    /// <summary>Seconds this voice plays for: the clip's length, or less for a tail.</summary>
    public double Length { get; } = length;

    public double StartedAt;

    /// <summary>Volume relative to the source's (one-shots).</summary>
    public float Scale = 1f;

    public bool Started;
}
