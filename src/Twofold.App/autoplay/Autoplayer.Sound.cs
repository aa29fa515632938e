using Twofold.Game.Gameplay;

namespace Twofold.App.Autoplay;

// What the run made heard: each scene has its own sound player, so the effects are counted
// across them as the scenes come and go.
public sealed partial class Autoplayer
{
    SoundManager? countedSound;
    int soundsOfEarlierScenes;

    /// <summary>Sound effects started during the run, in every scene.</summary>
    public int SoundsPlayed => soundsOfEarlierScenes + (countedSound?.SoundsPlayed ?? 0);

    /// <summary>Whether music could be heard while the last level was played (the completed panel stops it).</summary>
    public bool MusicPlaying { get; private set; }

    void CountSounds()
    {
        var live = Find<SoundManager>();
        if (Find<GameManager>() is { State: { IsOver: false, IsReady: true } } && live != null) MusicPlaying = live.IsMusicPlaying;
        if (live == countedSound) return;
        soundsOfEarlierScenes += countedSound?.SoundsPlayed ?? 0;
        countedSound = live;
    }
}
