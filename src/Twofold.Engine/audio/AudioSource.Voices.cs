namespace Twofold.Engine.Audio;

// The backend side: which sounds are loaded for this source, starting and stopping them, and
// noticing when they end (the backend says so, or with no device the clock does).
public sealed partial class AudioSource
{
    AudioVoice? main;
    AudioVoice? tail;
    List<AudioVoice> oneShots = new();
    double startedAt;

    IAudioBackend Backend => Engine.Audio;

    AudioVoice? Current => tail ?? main;

    void StartMain(double offset)
    {
        if (clip == null) return;
        StopMain();
        var frame = (long)Math.Round(offset * clip.SampleRate);
        if (frame <= 0)
        {
            main ??= Load(clip, clip.Samples, clip.Length);
        }
        else
        {
            // The backend plays sounds from their start, so a later position is a sound of its own.
            var rest = clip.Samples.AsSpan((int)Math.Min(frame * clip.Channels, clip.Samples.Length)).ToArray();
            tail = Load(clip, rest, rest.Length / (double)clip.Channels / clip.SampleRate);
        }
        startedAt = Now - offset;
        playing = true;
        Start(Current!, 1f);
    }

    void StopMain()
    {
        if (main != null) Backend.Stop(main.Sound);
        UnloadTail();
        playing = false;
    }

    void StartOneShot(AudioClip oneShot, float scale)
    {
        var voice = oneShots.Find(v => v.Clip == oneShot && !IsVoicePlaying(v));
        if (voice == null)
        {
            voice = Load(oneShot, oneShot.Samples, oneShot.Length);
            oneShots.Add(voice);
        }
        Start(voice, scale);
    }

    void StopOneShots()
    {
        foreach (var voice in oneShots)
        {
            voice.Started = false;
            Backend.Stop(voice.Sound);
        }
    }

    void Start(AudioVoice voice, float scale)
    {
        voice.Scale = scale;
        voice.StartedAt = Now;
        voice.Started = true;
        Backend.Play(voice.Sound, Effective(scale));
    }

    /// <summary>Notices a clip that has ended: a looping one starts again, any other stops.</summary>
    void Refresh()
    {
        if (!playing || clip == null || IsDestroyed) return;
        var voice = Current!;
        if (IsVoicePlaying(voice)) return;
        if (!Loop)
        {
            StopMain();
            return;
        }
        if (Backend.IsAvailable)
        {
            StartMain(0);
            return;
        }
        // No device: the clock says the clip ended; carry on from the start, the position running on without a gap.
        if (clip.Length > 0) startedAt += Math.Floor((Now - startedAt) / clip.Length) * clip.Length;
        if (tail != null)
        {
            UnloadTail();
            main ??= Load(clip, clip.Samples, clip.Length);
            Start(main, 1f);
        }
        main!.Started = true;
        main.StartedAt = startedAt;
    }

    bool IsVoicePlaying(AudioVoice voice)
    {
        if (!voice.Started) return false;
        var going = Backend.IsAvailable ? Backend.IsPlaying(voice.Sound) : Now - voice.StartedAt < voice.Length;
        if (!going) voice.Started = false;
        return going;
    }

    void ApplyVolume()
    {
        if (IsDestroyed) return;
        if (Current is { } current) Backend.SetVolume(current.Sound, Effective(1f));
        foreach (var voice in oneShots) Backend.SetVolume(voice.Sound, Effective(voice.Scale));
    }

    AudioVoice Load(AudioClip source, short[] samples, double length)
    {
        var sound = Backend.LoadSound(samples, source.Channels, source.SampleRate);
        Backend.NameSound(sound, source.Name);
        return new AudioVoice(source, sound, length);
    }

    void UnloadMain()
    {
        if (main == null) return;
        Backend.UnloadSound(main.Sound);
        main = null;
    }

    void UnloadTail()
    {
        if (tail == null) return;
        Backend.Stop(tail.Sound);
        Backend.UnloadSound(tail.Sound);
        tail = null;
    }

    void UnloadAll()
    {
        playing = false;
        UnloadTail();
        UnloadMain();
        foreach (var voice in oneShots) Backend.UnloadSound(voice.Sound);
        oneShots.Clear();
    }

    void ResetVoices()
    {
        main = null;
        tail = null;
        oneShots = new List<AudioVoice>();
        playing = false;
    }
}
