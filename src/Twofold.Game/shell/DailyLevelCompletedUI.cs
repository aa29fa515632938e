using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>The daily stage's completion panel: its sound when shown; the stage text and star are the panel's star fill.</summary>
public sealed class DailyLevelCompletedUI : Behaviour
{
    public SoundManager? Sound;

    protected override void OnActivated() => PlaySound();

    void PlaySound()
    {
        if (!Store.IsOn(StoredKeys.SoundGate)) return;
        Sound?.PlaySfx(GameSounds.LevelCompleted);
    }
}
