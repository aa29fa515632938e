using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Device;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The end of a level: the completion sequence within the last tap, then the end-of-level
// screen once the finish animation and the interstitial decision have run.
public sealed partial class GameManager
{
    public SceneObject? gameOverCanvas;
    public SceneObject? gameOverDailyCanvas;
    public TryDaily? tryDaily;

    // The level state's listeners react first (the finish animation, the zoom-out, the frozen
    // countdown, the reports, which take their values before the level number moves on); then
    // the run moves on to the next level.
    void CompleteLevel()
    {
        State.Complete();
        if (SoundOn) sound?.PlaySfx(GameSounds.AllFound);

        var levelNum = LevelNum;
        if (!IsTutorialDone && levelNum == 0)
        {
            Store.Set(StoredKeys.Tutorial, 1);
            if (tutorial != null) tutorial.isTutorialDone = true;
        }
        if (levelNum >= LevelDownloader.OFFLINE_LEVEL_COUNT && Store.Get(StoredKeys.LevelListDownloaded) == 0)
        {
            Run?.Levels?.updateLevelListByDownloading();
            Run?.LevelFiles?.manualDownloadLevelDifferences();
        }
        checkOnlineStatusAndCount();
        if (IsDaily) Run?.Daily?.nextLevel();
        else
        {
            // The level number moves on, and the next level's pictures get the whole finish
            // animation and the completed panel to arrive, so that "Next" finds them ready.
            if (Run?.Levels is { } levels)
            {
                levels.nextLevel();
                loader?.PrefetchNextLevelPictures(levels.curLevel);
            }
        }
    }

    /// <summary>Counts levels completed in a row without network ("offlineCount"); any network resets it.</summary>
    public void checkOnlineStatusAndCount()
    {
        if (Engine.Device.Reachability != NetworkReachability.NotReachable) Store.Set(StoredKeys.OfflineCount, 0);
        else Store.Set(StoredKeys.OfflineCount, Store.Get(StoredKeys.OfflineCount) + 1);
    }

    /// <summary>Shows the end-of-level screen and, when due, the daily prompt.</summary>
    public void gameovercallforAd()
    {
        StartTask(gameOverCall());
        callDailyPopup();
    }

    IEnumerator<Wait?> gameOverCall()
    {
        cover?.callWhiteScreenEffect();
        var screen = IsDaily ? gameOverDailyCanvas : gameOverCanvas;
        screen?.SetActive(true);
        sound?.StopMusic();
        yield return null;
    }

    /// <summary>Offers today's daily challenge, at most once a day, from the prompt's level on, if today is not done.</summary>
    public void callDailyPopup()
    {
        // A daily stage is itself the daily challenge: offering it again would cover its own panel.
        if (Run?.Daily is not { } daily || IsDaily) return;
        var day = daily.date.DayOfYear;
        if (day >= daily.days.Length || LevelNum < daily.dailyPopupMinLevelLimit || !IsDailyPopupDue()) return;
        if (daily.days[day].isCompleted) return;
        Store.Set(StoredKeys.LastPopupShowDate, DateTime.Now.ToString(CultureInfo.CurrentCulture));
        tryDaily?.callPopup();
    }

    bool IsDailyPopupDue()
    {
        var last = Store.Get(StoredKeys.LastPopupShowDate);
        if (string.IsNullOrEmpty(last)) return true;
        if (!DateTime.TryParse(last, CultureInfo.CurrentCulture, DateTimeStyles.None, out var shown)) return true;
        return (DateTime.Now - shown).TotalDays >= 1.0;
    }
}
