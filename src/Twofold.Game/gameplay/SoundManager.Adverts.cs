using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

// The music around adverts and the splash. A placeholder over PlayMusic and StopMusic until the
// music player itself is built: it then keeps these names and answers isMusicPlaying from the source.
public sealed partial class SoundManager
{
    /// <summary>Whether the music is playing audibly, as far as the adverts and the splash have set it.</summary>
    public bool isMusicPlaying { get; private set; }

    /// <summary>Stops the music for an advert, or plays it again afterwards when the stored "music" is on.</summary>
    public void changeMusicSitu(bool play)
    {
        if (!play || !Store.IsOn(StoredKeys.Music))
        {
            StopMusic();
            isMusicPlaying = false;
            return;
        }
        PlayMusic(Scenes.ActiveIndex);
        isMusicPlaying = true;
    }

    /// <summary>Sets the music's play position to its start (placeholder until the music player exists).</summary>
    public void RestartMusic()
    {
    }
}
