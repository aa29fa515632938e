using Twofold.Engine.Core;
using Twofold.Game.Content;

namespace Twofold.Game.Shell;

/// <summary>Tap actions of the play, next-level and retry buttons.</summary>
public sealed class ButtonScripts : Behaviour
{
    public LevelManager? levelManager;

    /// <summary>Still checking whether the next picture is ready.</summary>
    public bool nextLevelCheck = true;

    /// <summary>A picture download started by this button is running.</summary>
    public bool isDownloading;

    /// <summary>Fades to white and loads the game scene.</summary>
    public void play()
    {
    }

    /// <summary>Stops taking taps, fades to white and loads the game scene for the next level.</summary>
    public void nextLevel()
    {
    }

    /// <summary>Retry: counts towards an interstitial, then reloads the active scene.</summary>
    public void RestartScene()
    {
    }
}
