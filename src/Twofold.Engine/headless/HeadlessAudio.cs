using Twofold.Engine.Audio;

namespace Twofold.Engine.Headless;

/// <summary>
/// Audio that plays nothing and remembers what was played, for tests. Without a device the
/// audio sources time their sounds on the engine clock.
/// </summary>
public sealed class HeadlessAudio : IAudioBackend
{
    readonly Dictionary<int, (string Name, float Volume)> loaded = new();
    readonly HashSet<int> playing = new();
    int nextId;

    /// <summary>
    /// False: no device, as on CI. A test may set it to act as a device that reports its
    /// sounds playing until they are stopped or <see cref="Finish"/>ed.
    /// </summary>
    public bool IsAvailable { get; set; }

    /// <summary>Every start, in order, with the clip's name and starting volume.</summary>
    public List<PlayedSound> PlayedSounds { get; } = new();

    /// <summary>Sound ids in the order they were started.</summary>
    public IReadOnlyList<int> Played => PlayedSounds.ConvertAll(p => p.Sound);

    public IEnumerable<string> PlayedNames => PlayedSounds.Select(p => p.Name);

    /// <summary>Sounds loaded and not yet unloaded.</summary>
    public int LoadedCount => loaded.Count;

    /// <summary>The volume a loaded sound was last set to (0 when it is not loaded).</summary>
    public float VolumeOf(int sound) => loaded.TryGetValue(sound, out var s) ? s.Volume : 0f;

    public int LoadSound(short[] samples, int channels, int sampleRate)
    {
        if (channels < 1 || sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(channels), $"{channels} channels at {sampleRate} Hz is not a sound");
        var id = ++nextId;
        loaded[id] = ("", 1f);
        return id;
    }

    public void NameSound(int sound, string name)
    {
        if (loaded.TryGetValue(sound, out var s)) loaded[sound] = (name, s.Volume);
    }

    public void UnloadSound(int sound)
    {
        loaded.Remove(sound);
        playing.Remove(sound);
    }

    public void Play(int sound, float volume)
    {
        if (!loaded.TryGetValue(sound, out var s)) return;
        loaded[sound] = (s.Name, volume);
        PlayedSounds.Add(new PlayedSound(sound, s.Name, volume));
        playing.Add(sound);
    }

    public void Stop(int sound) => playing.Remove(sound);

    /// <summary>The sound reached its end on its own, as a device would report.</summary>
    public void Finish(int sound) => playing.Remove(sound);

    public void SetVolume(int sound, float volume)
    {
        if (loaded.TryGetValue(sound, out var s)) loaded[sound] = (s.Name, volume);
    }

    public bool IsPlaying(int sound) => playing.Contains(sound);
}
