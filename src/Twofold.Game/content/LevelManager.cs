using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Content;

/// <summary>
/// Decides which picture pair a level shows: holds the level order, maps the stored level
/// number onto it, advances the number after a completed level and keeps the ad pacing
/// clocks. Lives in the home scene and survives every scene change; a copy made by a later
/// visit to the home scene still starts the tutorial level when "tutorial" is 0, then goes.
/// </summary>
public sealed partial class LevelManager : Behaviour
{
    /// <summary>The level order; entry 0 is the tutorial picture.</summary>
    public List<Level> levelList = new();

    public static LevelManager? Instance;

    public AnalyticsInit? analytics;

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

    const int GameSceneIndex = 1;
    const float SessionStartDelay = 1f;

    protected override void OnCreate()
    {
        if (SingleInstance.ClaimPersistent(ref Instance, this)) StartTask(PostSessionStartLater());
        levelNum = Store.GetInt("tutorial") == 1 ? Store.GetInt("level") : 0;
        updateCurLevel();
        // A player who has not finished the tutorial starts straight in the tutorial level.
        if (Store.GetInt("tutorial") == 0) Scenes.Load(GameSceneIndex);
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this) return;
        if (Store.GetInt("level") == 0 && Store.GetInt("tutorial") == 1)
        {
            levelNum = 1;
            updateCurLevel();
            Store.SetInt("level", 1);
        }
        analytics = AnalyticsInit.Instance;
        if (Store.GetInt("level") > LevelDownloader.OFFLINE_LEVEL_COUNT) updateLevelListByDownloading();
    }

    protected override void OnFrame() => lastAdShowTimer += Time.Delta;

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>Advances the level number after a completed level of the sequence.</summary>
    public void nextLevel()
    {
        var stored = Store.GetInt("level");
        // A replayed tutorial returns the player to the level reached before the replay.
        var next = levelNum != 0 || stored <= 0 ? stored + 1 : stored;
        levelNum = next;
        updateCurLevel();
        Store.SetInt("level", levelNum);
    }

    /// <summary>Sets <see cref="curLevel"/> from <see cref="levelNum"/> by the wrap rule.</summary>
    public void updateCurLevel()
    {
        var index = LevelOrder.IndexOf(levelNum, levelList.Count);
        if (index < 0)
        {
            Log.Error("The level order is empty; no picture for level " + levelNum);
            return;
        }
        curLevel = levelList[index].photoId;
    }

    /// <summary>Fades to white and loads the game scene.</summary>
    public void levelCaller()
    {
        var cover = WhiteScreenAnimation.Instance;
        if (cover != null && !cover.IsDestroyed) cover.callWhiteScreenEffectFadeIn(GameSceneIndex);
        else Scenes.Load(GameSceneIndex);
    }

    /// <summary>Raises <see cref="turnOffWhiteScreen"/>, waits one frame and ends.</summary>
    public IEnumerator<Wait?> whiteScreenSetter()
    {
        turnOffWhiteScreen = true;
        yield return null;
    }

    /// <summary>The session-start reports.</summary>
    public void postSessionStart()
    {
        var analyticsInit = AnalyticsInit.Instance;
        if (analyticsInit != null) StartTask(analyticsInit.sessionStartEvent(levelNum));
        var backend = Backend.Instance;
        if (backend != null)
        {
            StartTask(backend.SessionStartEvent(levelNum));
            StartTask(backend.UserData());
        }
    }

    IEnumerator<Wait?> PostSessionStartLater()
    {
        yield return Wait.Seconds(SessionStartDelay);
        postSessionStart();
    }
}
