using Twofold.Engine.Audio;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The scene's music: one looping player, a clip per scene index, a fade in as it starts and a
// fade out before a scene load. Stopping only mutes, so playing again continues the same tune.
public sealed partial class SoundManager
{
    /// <summary>The music player of the scene.</summary>
    public AudioSource? Music;

    /// <summary>Music per scene index: 0 the home scene, 1 the game scene.</summary>
    public List<AudioClip?> Musics = new();

    /// <summary>The player's volume at the first frame: where the fade in ends and the fade out starts.</summary>
    public float StartVolumeForMusic { get; private set; }

    FrameTask? musicFade;

    /// <summary>Plays the music of a scene index when music is on; mutes it otherwise.</summary>
    public void PlayMusic(int clipID)
    {
        if (!Store.IsOn(StoredKeys.Music))
        {
            StopMusic();
            return;
        }
        if (Music == null || clipID < 0 || clipID >= Musics.Count || Musics[clipID] is not { } clip) return;
        Music.Clip = clip;
        Music.Mute = false;
        if (Music.IsPlaying) return;
        Fade(FadeIn());
        Music.Play();
    }

    /// <summary>Like <see cref="PlayMusic"/>, but always starts the tune again with its fade in.</summary>
    public void PlayMusic2(int clipID)
    {
        Music?.Stop();
        PlayMusic(clipID);
    }

    /// <summary>Mutes the music; playback goes on silently.</summary>
    public void StopMusic()
    {
        if (Music != null) Music.Mute = true;
    }

    /// <summary>Fades the music out before a scene load.</summary>
    public void DecreaseMusic() => Fade(FadeOutMusic());

    // One fade at a time: a fade out started during a fade in takes over from it.
    void Fade(IEnumerator<Wait?> fade)
    {
        musicFade?.Stop();
        musicFade = StartTask(fade);
    }

    IEnumerator<Wait?> FadeIn()
    {
        var t = 0f;
        // At creation the first frame has not taken the player's volume yet: the scene's first
        // tune starts at that volume without a fade.
        while (Music != null && t < StartVolumeForMusic)
        {
            Music.Volume = t;
            t += Time.Delta;
            yield return null;
        }
    }

    IEnumerator<Wait?> FadeOutMusic()
    {
        var t = 0f;
        while (Music != null && t < 1f)
        {
            Music.Volume = StartVolumeForMusic - t;
            t += Time.Delta;
            yield return null;
        }
    }
}
