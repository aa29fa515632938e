using Twofold.Engine.Audio;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The scene's music: one looping player, a clip per scene index, a fade in as it starts and a
// fade out before a scene load. Stopping only mutes, so playing again continues the same tune.
public sealed partial class SoundManager
{
    /// <summary>The music player of the scene.</summary>
    public AudioSource? music;

    /// <summary>Music per scene index: 0 the home scene, 1 the game scene.</summary>
    public List<AudioClip?> musics = new();

    /// <summary>The player's volume at the first frame: where the fade in ends and the fade out starts.</summary>
    public float startVolumeForMusic;

    FrameTask? musicFade;

    /// <summary>Plays the music of a scene index when music is on; mutes it otherwise.</summary>
    public void PlayMusic(int clipID)
    {
        if (!Store.IsOn(StoredKeys.Music))
        {
            StopMusic();
            return;
        }
        if (music == null || clipID < 0 || clipID >= musics.Count || musics[clipID] is not { } clip) return;
        music.Clip = clip;
        music.Mute = false;
        if (music.IsPlaying) return;
        Fade(FadeIn());
        music.Play();
    }

    /// <summary>Like <see cref="PlayMusic"/>, but always starts the tune again with its fade in.</summary>
    public void PlayMusic2(int clipID)
    {
        music?.Stop();
        PlayMusic(clipID);
    }

    /// <summary>Mutes the music; playback goes on silently.</summary>
    public void StopMusic()
    {
        if (music != null) music.Mute = true;
    }

    /// <summary>Fades the music out before a scene load.</summary>
    public void decreasemusic() => Fade(FadeOutMusic());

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
        while (music != null && t < startVolumeForMusic)
        {
            music.Volume = t;
            t += Time.Delta;
            yield return null;
        }
    }

    IEnumerator<Wait?> FadeOutMusic()
    {
        var t = 0f;
        while (music != null && t < 1f)
        {
            music.Volume = startVolumeForMusic - t;
            t += Time.Delta;
            yield return null;
        }
    }
}
