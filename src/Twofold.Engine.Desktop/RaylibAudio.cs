/*
 * Turns 16-bit samples into raylib sounds and hands out integer ids for them. The constructor
 * tries to open the audio device, LoadSound files each valid sound under a new id, and the other
 * methods look that id up in one dictionary, where a miss means silence.
 */
using Raylib_cs;
using Twofold.Engine.Audio;

namespace Twofold.Engine.Desktop;

/// <summary>
/// Sound through raylib's audio device. When there is no device (no sound card, as on CI) every
/// call still succeeds and nothing is heard: sounds get ids, play and stop do nothing.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    readonly Dictionary<int, Sound> sounds = new();
    int nextId;

    public RaylibAudio(bool open = true)
    {
        // IsAvailable stays false here, so LoadSound stores nothing and later calls find no sound.
        if (!open) return;
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        IsAvailable = Raylib.IsAudioDeviceReady();
    }

    public bool IsAvailable { get; private set; }

    public unsafe int LoadSound(short[] samples, int channels, int sampleRate)
    {
        if (channels < 1 || sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(channels), $"{channels} channels at {sampleRate} Hz is not a sound");
        // Ids start at 1 and are used up even when no sound gets stored.
        var id = ++nextId;
        // A frame holds one sample per channel: 7 samples in 2 channels make 3 frames, and the odd
        // last one is left out.
        var frames = samples.Length / channels;
        if (!IsAvailable || frames == 0) return id;
        fixed (short* data = samples)
        {
            // LoadSoundFromWave copies the samples into the device's buffer.
            var wave = new Wave
            {
                SampleCount = (uint)frames,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            var sound = Raylib.LoadSoundFromWave(wave);
            if (Raylib.IsSoundValid(sound)) sounds[id] = sound;
        }
        return id;
    }

    public void UnloadSound(int sound)
    {
        // Removing the entry first means a second unload of the same id frees nothing twice.
        if (sounds.Remove(sound, out var loaded)) Raylib.UnloadSound(loaded);
    }

    public void Play(int sound, float volume)
    {
        if (!sounds.TryGetValue(sound, out var loaded)) return;
        Raylib.SetSoundVolume(loaded, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(loaded);
    }

    public void Stop(int sound)
    {
        if (sounds.TryGetValue(sound, out var loaded)) Raylib.StopSound(loaded);
    }

    public void SetVolume(int sound, float volume)
    {
        if (sounds.TryGetValue(sound, out var loaded)) Raylib.SetSoundVolume(loaded, Math.Clamp(volume, 0f, 1f));
    }

    public bool IsPlaying(int sound) => sounds.TryGetValue(sound, out var loaded) && Raylib.IsSoundPlaying(loaded);

    public void Dispose()
    {
        // Sounds are unloaded while the device is still open; the cleared state makes a second
        // Dispose harmless.
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        if (IsAvailable) Raylib.CloseAudioDevice();
        IsAvailable = false;
    }
}
