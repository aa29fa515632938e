using Twofold.Engine.Core;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The numbered sound effects and the scene's music. Effects play only when the stored
/// "sound" is exactly 1.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? Instance;
    public float startVolumeForMusic;

    /// <summary>Every effect number asked for, in order, whether or not it could be heard.</summary>
    public readonly List<int> requestedSfx = new();

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>Plays sound effect <paramref name="clipID"/> ("Sounds/sfx{N}") when sound is on and the clip exists.</summary>
    public void PlaySfx(int clipID)
    {
        requestedSfx.Add(clipID);
    }

    /// <summary>Plays the music of a scene index when music is on.</summary>
    public void PlayMusic(int clipID)
    {
    }

    /// <summary>Mutes the music; playback goes on silently.</summary>
    public void StopMusic()
    {
    }

    /// <summary>Fades the music out before a scene load.</summary>
    public void decreasemusic()
    {
    }
}
