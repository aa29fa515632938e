using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Content;

/// <summary>
/// Decides which picture pair a level shows: holds the level order, maps the stored level
/// number onto it and advances the number after a completed level. Made with the first home
/// scene, it lives for the whole run; each visit to the home scene starts the tutorial level
/// when "tutorial" is 0.
/// </summary>
public sealed partial class LevelManager : PersistentBehaviour, IAdvertisedLevels
{
    /// <summary>The level order; entry 0 is the tutorial picture.</summary>
    public List<Level> LevelList = new();

    /// <summary>The analytics events; handed in when the run's objects are made.</summary>
    public AnalyticsInit? Analytics;

    /// <summary>The backend reports; handed in when the run's objects are made.</summary>
    public Backend? Backend { get; set; }

    /// <summary>Downloads from the bucket; handed in when the run's objects are made.</summary>
    public BucketClient? Bucket { get; set; }

    /// <summary>Picture id of the current level of the sequence; −1 until first set.</summary>
    public int CurLevel = -1;

    /// <summary>Current level number; −1 until first set; 0 is the tutorial level.</summary>
    public int LevelNum = -1;

    /// <summary>Picture id of the current daily stage; −1 until set.</summary>
    public int CurDailyLevel = -1;

    /// <summary>The next level's pictures, got ready ahead from the moment a level is won.</summary>
    public readonly UpcomingPictures UpcomingPictures = new();

    /// <summary>The level files play reads, parsed once for the whole run.</summary>
    public readonly LevelFileCache LevelFiles = new();

    /// <summary>Lets the next scene's white cover clear without waiting.</summary>
    public bool TurnOffWhiteScreen;

    /// <summary>Number of level order lists in the bucket.</summary>
    public int MaxLevelNum;

    /// <summary>A downloaded order list has replaced the built-in order in this run.</summary>
    public bool NewLevelsDownloaded { get; private set; }

    const float SessionStartDelay = 1f;

    protected override void OnCreatePersistent()
    {
        StartTask(PostSessionStartLater());
        LevelNum = Store.IsOn(StoredKeys.Tutorial) ? Store.Get(StoredKeys.Level) : 0;
        UpdateCurLevel();
        StartTutorialIfNotDone();
    }

    /// <summary>A player who has not finished the tutorial starts straight in the tutorial level.</summary>
    public void StartTutorialIfNotDone()
    {
        if (Store.Get(StoredKeys.Tutorial) == 0) Scenes.Load(GameScenes.Game);
    }

    protected override void OnFirstFrame()
    {
        if (Store.Get(StoredKeys.Level) == 0 && Store.IsOn(StoredKeys.Tutorial))
        {
            LevelNum = 1;
            UpdateCurLevel();
            Store.Set(StoredKeys.Level, 1);
        }
        if (Store.Get(StoredKeys.Level) > LevelDownloader.OfflineLevelCount) UpdateLevelListByDownloading();
    }

    /// <summary>Advances the level number after a completed level of the sequence; a level played again moves nothing.</summary>
    public void NextLevel()
    {
        if (IsReplaying) return;
        var stored = Store.Get(StoredKeys.Level);
        // A replayed tutorial returns the player to the level reached before the replay.
        var next = LevelNum != 0 || stored <= 0 ? Successor(stored) : stored;
        LevelNum = next;
        UpdateCurLevel();
        Store.Set(StoredKeys.Level, LevelNum);
    }

    // The sequence has no end, but the stored number does: past the last one it stays there rather than turning negative.
    static int Successor(int level) => level == int.MaxValue ? level : level + 1;

    /// <summary>Sets <see cref="CurLevel"/> from <see cref="LevelNum"/> by the wrap rule.</summary>
    public void UpdateCurLevel()
    {
        var index = LevelOrder.IndexOf(LevelNum, LevelList.Count);
        if (index < 0)
        {
            Log.Error("The level order is empty; no picture for level " + LevelNum);
            return;
        }
        CurLevel = LevelList[index].PhotoId;
    }

    int IAdvertisedLevels.PlayerLevel => LevelNum;

    int? IAdvertisedLevels.PictureOf(int level) => PictureOf(level);

    /// <summary>Loads the game scene: through the asking scene's white cover (it fades in, then loads the scene given), or at once without one.</summary>
    public void LevelCaller(Action<int>? coverThenLoad = null)
    {
        if (coverThenLoad != null) coverThenLoad(GameScenes.Game);
        else Scenes.Load(GameScenes.Game);
    }

    /// <summary>Lets the next scene's white cover clear without waiting.</summary>
    public void LetNextCoverClear() => TurnOffWhiteScreen = true;

    /// <summary>The session-start reports.</summary>
    public void PostSessionStart()
    {
        if (Analytics != null) StartTask(Analytics.SessionStartEvent(LevelNum));
        if (Backend != null)
        {
            StartTask(Backend.SessionStartEvent(LevelNum));
            StartTask(Backend.UserData());
        }
    }

    IEnumerator<Wait?> PostSessionStartLater()
    {
        yield return Wait.Seconds(SessionStartDelay);
        PostSessionStart();
    }
}
