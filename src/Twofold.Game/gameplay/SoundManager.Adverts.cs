using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The music around adverts and the splash.
public sealed partial class SoundManager
{
    /// <summary>Whether the music can be heard: playing, not muted, and the option on.</summary>
    public bool isMusicPlaying => music is { IsPlaying: true, Mute: false } && Store.IsOn(StoredKeys.Music);

    /// <summary>Stops the music for an advert, or plays it again afterwards when the stored "music" is on.</summary>
    public void changeMusicSitu(bool play)
    {
        if (!play || !Store.IsOn(StoredKeys.Music))
        {
            StopMusic();
            return;
        }
        if (music == null) return;
        music.Mute = false;
        if (!music.IsPlaying) music.Play();
    }

    /// <summary>Sets the music's play position to its start.</summary>
    public void RestartMusic()
    {
        if (music != null) music.Time = 0;
    }
}
