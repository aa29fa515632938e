using Twofold.Engine.Audio;

namespace Twofold.Engine.Headless;

/// <summary>Audio that plays nothing and remembers what was played, for tests.</summary>
public sealed class HeadlessAudio : IAudioBackend
{
    readonly Dictionary<int, double> lengths = new();
    readonly HashSet<int> playing = new();
    int nextId;

    public bool IsAvailable => false;

    /// <summary>Sound ids in the order they were started.</summary>
    public List<int> Played { get; } = new();

    public int LoadSound(short[] samples, int channels, int sampleRate)
    {
        var id = ++nextId;
        lengths[id] = samples.Length / (double)Math.Max(1, channels) / Math.Max(1, sampleRate);
        return id;
    }

    public void UnloadSound(int sound)
    {
        lengths.Remove(sound);
        playing.Remove(sound);
    }

    public void Play(int sound, float volume)
    {
        Played.Add(sound);
        playing.Add(sound);
    }

    public void Stop(int sound) => playing.Remove(sound);

    public void SetVolume(int sound, float volume) { }

    public bool IsPlaying(int sound) => playing.Contains(sound);
}
