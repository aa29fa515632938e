using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Audio;

/// <summary>
/// Plays a clip on its object: volume, mute, looping, one-shots on top, and the play position
/// on the engine's unscaled clock. The backend sounds it loads are unloaded with its object.
/// Without an audio device everything behaves the same, silently, timed by the clock.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    AudioClip? clip;
    float volume = 1f;
    bool mute;
    bool playing;
    double pendingOffset;

    /// <summary>The clip <see cref="Play"/> plays. Setting another clip stops the current one.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(value, clip)) return;
            StopMain();
            UnloadMain();
            clip = value;
            pendingOffset = 0;
        }
    }

    /// <summary>0 (silent) to 1 (full); values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it: the position keeps moving.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool Loop { get; set; }

    /// <summary>Starts the clip when the source is created (and when its object is activated again).</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>Whether the clip (not a one-shot) is playing; muted counts as playing.</summary>
    public bool IsPlaying
    {
        get
        {
            Refresh();
            return playing;
        }
    }

    /// <summary>The play position in seconds. Setting it while playing continues from there; while stopped, the next <see cref="Play"/> starts there.</summary>
    public new double Time
    {
        get
        {
            if (clip == null) return 0;
            if (!IsPlaying) return pendingOffset;
            var elapsed = Now - startedAt;
            if (clip.Length <= 0) return 0;
            return Loop ? elapsed % clip.Length : Math.Min(elapsed, clip.Length);
        }
        set
        {
            if (clip == null) return;
            var offset = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, clip.Length);
            if (IsPlaying) StartMain(offset);
            else pendingOffset = offset;
        }
    }

    /// <summary>Plays the clip from the start (or from a position set while stopped), restarting it if it was playing.</summary>
    public void Play()
    {
        if (clip == null || IsDestroyed) return;
        if (!IsActive)
        {
            Log.Info($"sound {clip.Name} on {Object.Name} not played: the object is inactive");
            return;
        }
        var offset = pendingOffset;
        pendingOffset = 0;
        StartMain(offset);
    }

    /// <summary>Stops the clip and every one-shot of this source; the position goes back to 0.</summary>
    public void Stop()
    {
        StopMain();
        StopOneShots();
        pendingOffset = 0;
    }

    /// <summary>Plays a clip once on top of whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (IsDestroyed) return;
        if (oneShot == null)
        {
            Log.Error($"a one-shot with no clip on {Object.Name}");
            return;
        }
        if (!IsActive)
        {
            Log.Info($"sound {oneShot.Name} on {Object.Name} not played: the object is inactive");
            return;
        }
        StartOneShot(oneShot, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale));
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnFrame() => Refresh();

    protected override void OnActivated()
    {
        if (PlayOnCreate && !IsPlaying) Play();
    }

    protected override void OnDeactivated() => Stop();

    internal override void OnDestroyedInternal() => UnloadAll();

    internal override Component CloneForCopy()
    {
        var copy = (AudioSource)base.CloneForCopy();
        copy.ResetVoices();
        return copy;
    }

    float Effective(float scale) => mute ? 0f : Math.Clamp(volume * scale, 0f, 1f);

    double Now => Engine.Time.UnscaledNow;
}
