using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>
/// Decides which picture pair a level shows: holds the level order, maps the stored level
/// number onto it, advances the number after a completed level and keeps the ad pacing
/// clocks. Lives in the home scene and survives every scene change.
/// </summary>
public sealed class LevelManager : Behaviour
{
    /// <summary>The level order; entry 0 is the tutorial picture.</summary>
    public List<Level> levelList = new();

    public static LevelManager? Instance;

    /// <summary>Picture id of the current level of the sequence; −1 until first set.</summary>
    public int curLevel = -1;

    /// <summary>Current level number; −1 until first set; 0 is the tutorial level.</summary>
    public int levelNum = -1;

    /// <summary>Picture id of the current daily stage; −1 until set.</summary>
    public int curDailyLevel = -1;

    /// <summary>Seconds since the last interstitial.</summary>
    public float lastAdShowTimer;

    /// <summary>Minimum seconds between interstitials.</summary>
    public double adTimer;

    /// <summary>Levels played since the last interstitial.</summary>
    public int levelCounterForAd;

    /// <summary><see cref="lastAdShowTimer"/> saved when a rewarded video starts.</summary>
    public float currentAdTiming;

    /// <summary>Lets the next scene's white cover clear without waiting.</summary>
    public bool turnOffWhiteScreen;

    /// <summary>Number of level order lists in the bucket.</summary>
    public int maxLevelNum;

    /// <summary>A downloaded order list has replaced the built-in order in this run.</summary>
    public bool newLevelsDownloaded;

    /// <summary>Advances the level number after a completed level of the sequence.</summary>
    public void nextLevel()
    {
    }

    /// <summary>Sets <see cref="curLevel"/> from <see cref="levelNum"/> by the wrap rule.</summary>
    public void updateCurLevel()
    {
    }

    /// <summary>Fades to white and loads the game scene.</summary>
    public void levelCaller()
    {
    }

    /// <summary>Replaces the level order by the player's downloaded order list.</summary>
    public void updateLevelListByDownloading()
    {
    }

    /// <summary>Fetches the player's order list; the callback gets none when it cannot.</summary>
    public IEnumerator<Wait?> checkAndDownloadLevelFile(Action<LevelSave?> levelSave)
    {
        levelSave(null);
        yield break;
    }

    /// <summary>The session-start reports.</summary>
    public void postSessionStart()
    {
    }

    /// <summary>Raises <see cref="turnOffWhiteScreen"/>, waits one frame and ends.</summary>
    public IEnumerator<Wait?> whiteScreenSetter()
    {
        turnOffWhiteScreen = true;
        yield return null;
    }
}
