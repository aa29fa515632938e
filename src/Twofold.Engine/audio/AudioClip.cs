using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Audio;

/// <summary>
/// Sound data decoded from a WAV file: interleaved 16-bit samples. An audio source loads it
/// into the audio backend when it plays it, and unloads it with its object.
/// </summary>
public sealed class AudioClip
{
    AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds the clip lasts.</summary>
    public double Length => FrameCount / (double)SampleRate;

    internal short[] Samples { get; }

    /// <summary>Decodes WAV bytes; a file that is not a playable WAV gives null and the reason.</summary>
    public static AudioClip? TryFromWav(ReadOnlySpan<byte> wav, string name, out string error)
    {
        var decoded = WavReader.TryRead(wav, out error);
        return decoded is { } w ? new AudioClip(name, w.Samples, w.Channels, w.SampleRate) : null;
    }

    /// <summary>Decodes WAV bytes; a bad file gives null and an error line naming the clip.</summary>
    public static AudioClip? FromWav(ReadOnlySpan<byte> wav, string name)
    {
        var clip = TryFromWav(wav, name, out var error);
        if (clip == null) Log.Error($"sound {name} could not be loaded: {error}");
        return clip;
    }

    /// <summary>Loads a WAV file from the app resources ("Sounds/found1"); null with an error line when absent or bad.</summary>
    public static AudioClip? FromResource(AppResources resources, string name)
    {
        var bytes = resources.LoadBytes(name);
        if (bytes == null)
        {
            Log.Error($"sound {name} could not be loaded: no such resource");
            return null;
        }
        return FromWav(bytes, name);
    }
}
