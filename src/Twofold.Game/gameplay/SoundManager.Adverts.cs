using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The music around adverts and the splash.
public sealed partial class SoundManager
{
    /// <summary>Whether the music can be heard: playing, not muted, and the option on.</summary>
    public bool IsMusicPlaying => Music is { IsPlaying: true, Mute: false } && Store.IsOn(StoredKeys.Music);

    /// <summary>Stops the music for an advert, or plays it again afterwards when the stored "music" is on.</summary>
    public void ChangeMusicSitu(bool play)
    {
        if (!play || !Store.IsOn(StoredKeys.Music))
        {
            StopMusic();
            return;
        }
        if (Music == null) return;
        Music.Mute = false;
        if (!Music.IsPlaying) Music.Play();
    }

    /// <summary>Sets the music's play position to its start.</summary>
    public void RestartMusic()
    {
        if (Music != null) Music.Time = 0;
    }
}
