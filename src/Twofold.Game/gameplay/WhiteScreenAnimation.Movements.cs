using Twofold.Engine.Device;
using Twofold.Engine.Tasks;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The cover's three movements, each a frame task on the cover.
public sealed partial class WhiteScreenAnimation
{
    const float ClearingSpeed = 5f;
    const float CoveringSpeed = 5f;
    const float EndOfLevelSpeed = 3f;
    const float LatePicturesWait = 0.6f;
    const float SearchIconDelay = 0.6f;

    /// <summary>Clearing: white at once, then fades out when the scene is worth showing.</summary>
    public void callWhiteScreenEffect()
    {
        SetOpacity(1f);
        Level?.LockControls();
        StartTask(Clearing());
    }

    /// <summary>Covering, then loads scene <paramref name="i"/>.</summary>
    public void callWhiteScreenEffectFadeIn(int i)
    {
        SetOpacity(0f);
        sound?.decreasemusic();
        Run?.Levels?.LetNextCoverClear();
        StartTask(CoveringThenLoad(i));
    }

    /// <summary>Covering at the end of a level, then the interstitial decision.</summary>
    public void callWhiteScreenEffectForInter()
    {
        SetOpacity(0f);
        Level?.LockControls();
        StartTask(CoveringAtLevelEnd());
    }

    IEnumerator<Wait?> Clearing()
    {
        var level = Level;
        var daily = Run?.Daily;
        while (!MayShowScene(level != null)) yield return null;
        var dailyStage = level != null && daily != null && daily.isDailyObjective;
        if (dailyStage)
        {
            while (!level!.IsReady && timeOutCtrForDaily < timeOutInGameForDaily)
            {
                if (timeOutCtrForDaily >= SearchIconDelay) searchIcon?.SetActive(true);
                timeOutCtrForDaily += Time.Delta;
                yield return null;
            }
        }
        else if (level != null)
        {
            var waited = 0f;
            while (!level.IsReady && waited < LatePicturesWait)
            {
                waited += Time.Delta;
                yield return null;
            }
            // Late pictures do not hold the cover longer; the indicator says they are coming.
            if (!level.IsReady) searchIcon?.SetActive(true);
        }
        if (timeOutCtrForDaily >= timeOutInGameForDaily)
        {
            LeaveUnloadedDailyStage(daily!);
            yield break;
        }
        if (level == null || level.IsReady) searchIcon?.SetActive(false);
        var levels = Run?.Levels;
        if (levels != null) levels.turnOffWhiteScreen = false;
        while (true)
        {
            if (level != null && Opacity < 0.9f && !IsMostlyClear)
            {
                IsMostlyClear = true;
                MostlyCleared?.Invoke();
            }
            // Outside the tutorial the controls come back a little before the cover is gone.
            if (level != null && tutorial != null && tutorial.isTutorialDone && Opacity < ControlsBackBelow) level.UnlockControls();
            SetOpacity(Math.Max(0f, Opacity - Time.Delta * ClearingSpeed));
            if (Opacity <= 0f) break;
            yield return null;
        }
        level?.UnlockControls();
    }

    bool MayShowScene(bool gameScene)
    {
        if (whiteScreenCanRun && Run?.Levels?.newLevelsDownloaded == true) return true;
        if (gameScene && timeOutCtr >= timeOutInGame) return true;
        if (!gameScene && timeOutCtr >= timeOutInMenu) return true;
        if (Engine.Device.Reachability == NetworkReachability.NotReachable) return true;
        return Store.Get(StoredKeys.Level) < LevelDownloader.OFFLINE_LEVEL_COUNT;
    }

    void LeaveUnloadedDailyStage(DailyObjectives daily)
    {
        daily.isDailyObjective = false;
        daily.showNetworkPopup = true;
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.TimeOutEvent(daily.selectedDayNum));
        Scenes.Load(GameScenes.Home);
    }

    IEnumerator<Wait?> CoveringThenLoad(int sceneIndex)
    {
        while (Opacity < 0.95f)
        {
            var next = Opacity + Time.Delta * CoveringSpeed;
            SetOpacity(next >= 0.95f ? 1f : next);
            if (Opacity >= 0.95f) break;
            yield return null;
        }
        SetOpacity(1f);
        Scenes.Load(sceneIndex);
    }

    IEnumerator<Wait?> CoveringAtLevelEnd()
    {
        while (Opacity < 0.96f)
        {
            SetOpacity(Opacity + Time.Delta * EndOfLevelSpeed);
            if (Opacity >= 0.96f) break;
            yield return null;
        }
        SetOpacity(1f);
        DecideInterstitial();
    }

    void DecideInterstitial()
    {
        var levels = Run?.Levels;
        var ads = Run?.Ads;
        var daily = Run?.Daily?.isDailyObjective == true;
        // The mediator always brings the completed panel back when the ad is over, failed or not due.
        if (levels != null && ads != null && Adverts != null && ads.pacing.DueAtLevelEnd(levels.levelNum, daily))
        {
            ads.ShowInterstitial(InterstatialTypes.success, Adverts);
            return;
        }
        game?.gameovercallforAd();
    }
}
