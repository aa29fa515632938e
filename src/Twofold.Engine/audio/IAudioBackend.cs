namespace Twofold.Engine.Audio;

/// <summary>Sound playback. Without an audio device every call succeeds and nothing is heard.</summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }

    /// <summary>Loads 16-bit PCM samples (interleaved channels); returns a sound id.</summary>
    int LoadSound(short[] samples, int channels, int sampleRate);

    void UnloadSound(int sound);

    void Play(int sound, float volume);

    void Stop(int sound);

    void SetVolume(int sound, float volume);

    bool IsPlaying(int sound);

    /// <summary>Tells the backend what a loaded sound is called, for its own records; most backends ignore it.</summary>
    void NameSound(int sound, string name) { }
}
