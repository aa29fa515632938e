namespace Twofold.ContentGen.Audio;

/// <summary>A mono mix buffer that notes and noises are added into, then normalised to 16-bit PCM.</summary>
public sealed class Track(float seconds, int sampleRate = Track.Rate, bool loop = false)
{
    public const int Rate = 44100;

    readonly float[] samples = new float[(int)(seconds * sampleRate)];

    public int SampleRate { get; } = sampleRate;

    public int Length => samples.Length;

    /// <summary>Adds a note of the voice; in a looping track, a tail past the end wraps to the start.</summary>
    public void Note(Voice voice, float start, float duration, float frequency, float level)
    {
        var total = duration + voice.Release;
        var count = (int)(total * SampleRate);
        var first = (int)(start * SampleRate);
        var phases = new double[voice.Partials.Length];
        for (var n = 0; n < count; n++)
        {
            var t = n / (float)SampleRate;
            var envelope = Math.Min(1, t / voice.Attack);
            if (t > duration) envelope *= MathF.Max(0, 1 - (t - duration) / voice.Release);
            var slide = voice.Slide == 0 ? 1 : 1 + voice.Slide * MathF.Exp(-t / voice.SlideTime);
            var vibrato = voice.Vibrato == 0 ? 1 : 1 + voice.Vibrato * MathF.Sin(MathF.Tau * 5.2f * t);
            var value = 0f;
            for (var p = 0; p < voice.Partials.Length; p++)
            {
                var (ratio, partLevel, decay) = voice.Partials[p];
                phases[p] += frequency * ratio * slide * vibrato / SampleRate;
                value += partLevel * MathF.Exp(-decay * t) * MathF.Sin((float)(phases[p] % 1.0 * Math.Tau));
            }
            Add(first + n, value * envelope * level);
        }
    }

    /// <summary>Adds a burst of noise smoothed by a one-pole low-pass (cutoff 0…1 of the sample rate's half).</summary>
    public void Noise(ulong seed, float start, float duration, float level, float cutoff, float decay)
    {
        var rng = new Random.SeededRandom(seed);
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var smooth = 0f;
        for (var n = 0; n < count; n++)
        {
            var t = n / (float)SampleRate;
            smooth += cutoff * ((float)rng.NextDouble() * 2 - 1 - smooth);
            Add(first + n, smooth * level * MathF.Exp(-decay * t) * MathF.Min(1, t / 0.002f));
        }
    }

    void Add(int index, float value)
    {
        if (loop) index %= samples.Length;
        if (index >= 0 && index < samples.Length) samples[index] += value;
    }

    /// <summary>The mix scaled so its loudest sample reaches peak (0…1), with short fades unless it loops.</summary>
    public short[] ToPcm(float peak = 0.8f)
    {
        var max = samples.Max(MathF.Abs);
        var scale = max > 0 ? peak / max : 0;
        var fade = loop ? 0 : Math.Min(samples.Length / 4, SampleRate / 200);
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var gain = scale;
            if (fade > 0 && i >= samples.Length - fade) gain *= (samples.Length - i) / (float)fade;
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * gain * short.MaxValue), short.MinValue, short.MaxValue);
        }
        return pcm;
    }

    /// <summary>Frequency of a note given as semitones from A4 (440 Hz).</summary>
    public static float Pitch(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);

    /// <summary>Frequency of a MIDI note number (60 = middle C).</summary>
    public static float Midi(int note) => Pitch(note - 69);
}
