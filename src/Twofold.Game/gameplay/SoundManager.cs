using Twofold.Engine.Audio;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The numbered sound effects ("Sounds/sfx{N}" in the app resources) and the scene's music.
/// Effects play only when the stored "sound" is exactly 1; a number without a clip plays nothing.
/// </summary>
public sealed partial class SoundManager : SingleBehaviour<SoundManager>
{

    /// <summary>Every effect number asked for, in order, whether or not it could be heard.</summary>
    public readonly List<int> requestedSfx = new();

    readonly Dictionary<int, AudioClip?> clips = new();
    AudioSource? effects;

    protected override void OnCreateInstance()
    {
        effects = Object.GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
    }

    /// <summary>Plays sound effect <paramref name="clipID"/> when sound is on and the clip exists.</summary>
    public void PlaySfx(int clipID)
    {
        requestedSfx.Add(clipID);
        if (!Store.IsOn(StoredKeys.Sound) || effects == null) return;
        if (Clip(clipID) is { } clip) effects.PlayOneShot(clip);
    }

    /// <summary>Plays the music of a scene index when music is on. Placeholder: silent until the music comes with sound, music and haptics.</summary>
    public void PlayMusic(int clipID)
    {
    }

    /// <summary>Mutes the music; playback goes on silently. Placeholder: there is no music to mute until it comes.</summary>
    public void StopMusic()
    {
    }

    /// <summary>Fades the music out before a scene load. Placeholder: there is no music to fade until it comes.</summary>
    public void decreasemusic()
    {
    }

    AudioClip? Clip(int clipID)
    {
        if (clips.TryGetValue(clipID, out var known)) return known;
        var name = "Sounds/sfx" + clipID;
        var clip = Engine.Resources.Exists(name) ? AudioClip.FromResource(Engine.Resources, name) : null;
        clips[clipID] = clip;
        return clip;
    }
}
