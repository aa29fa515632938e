using Twofold.Engine.Device;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The completion of a level, within the tap that found its last difference: the level state
/// completes (its listeners run the finish animation, the zoom-out, the frozen countdown and the
/// reports, which take their values before the level number moves on), the completion sound
/// plays, and the run moves on: the tutorial done, the level list asked for, the offline count,
/// and the next level (or daily stage), whose pictures start getting ready at once. A finished
/// level played again only completes and sounds.
/// </summary>
public sealed class LevelCompletion : RunPart
{
    public required LevelState State { get; init; }
    public required LevelLoader Loader { get; init; }
    public required SoundManager Sound { get; init; }

    /// <summary>Made after this object; given at the end of the scene's build.</summary>
    public TutorialManager? Tutorial;

    /// <summary>Completes the level, once.</summary>
    public void Complete()
    {
        if (State.IsOver) return;
        State.Complete();
        if (Store.IsOn(StoredKeys.SoundGate)) Sound.PlaySfx(GameSounds.AllFound);
        // A finished level played again moves nothing on.
        if (Run?.Levels is { IsReplaying: true }) return;

        var levelNum = Run?.LevelNumber ?? 0;
        if (levelNum == 0 && !TutorialManager.IsFinished(Tutorial, Store))
        {
            Store.Set(StoredKeys.Tutorial, 1);
            if (Tutorial != null) Tutorial.IsTutorialDone = true;
        }
        if (levelNum >= LevelDownloader.OfflineLevelCount && Store.Get(StoredKeys.LevelListDownloaded) == 0)
        {
            Run?.Levels?.UpdateLevelListByDownloading();
            Run?.LevelFiles?.ManualDownloadLevelDifferences();
        }
        CheckOnlineStatusAndCount();
        if (Run?.IsDailyStage == true) Run.Daily?.NextLevel();
        else if (Run?.Levels is { } levels)
        {
            // The next level's pictures get the whole finish animation and the completed panel
            // to arrive, so that "Next" finds them ready.
            levels.NextLevel();
            Loader.PrefetchNextLevelPictures(levels.CurLevel);
        }
    }

    /// <summary>Counts levels completed in a row without network ("offlineCount"); any network resets it.</summary>
    public void CheckOnlineStatusAndCount()
    {
        if (Engine.Device.Reachability != NetworkReachability.NotReachable) Store.Set(StoredKeys.OfflineCount, 0);
        else Store.Increment(StoredKeys.OfflineCount);
    }
}
