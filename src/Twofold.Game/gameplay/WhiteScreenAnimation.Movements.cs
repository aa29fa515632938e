using Twofold.Engine.Device;
using Twofold.Engine.Tasks;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The cover's three movements, each a frame task on the cover.
public sealed partial class WhiteScreenAnimation
{
    /// <summary>
    /// Opacity per second: at 5 a full clearing takes about 0.2 seconds, at 3 the end-of-level
    /// cover reaches 0.96 in about 0.32.
    /// </summary>
    const float ClearingSpeed = 5f;
    const float CoveringSpeed = 5f;
    const float EndOfLevelSpeed = 3f;
    const float LatePicturesWait = 0.6f;
    const float SearchIconDelay = 0.6f;

    /// <summary>Clearing: white at once, then fades out when the scene is worth showing.</summary>
    public void CallWhiteScreenEffect()
    {
        SetOpacity(1f);
        Level?.LockControls();
        StartTask(Clearing());
    }

    /// <summary>Covering, then loads scene <paramref name="i"/>.</summary>
    public void CallWhiteScreenEffectFadeIn(int i)
    {
        SetOpacity(0f);
        Sound?.DecreaseMusic();
        Run?.Levels?.LetNextCoverClear();
        StartTask(CoveringThenLoad(i));
    }

    /// <summary>Covering at the end of a level, then the interstitial decision.</summary>
    public void CallWhiteScreenEffectForInter()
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
        var dailyStage = level != null && daily != null && daily.IsDailyObjective;
        if (dailyStage)
        {
            while (!level!.IsReady && TimeOutCtrForDaily < TimeOutInGameForDaily)
            {
                if (TimeOutCtrForDaily >= SearchIconDelay) Waiting?.Show();
                TimeOutCtrForDaily += Time.Delta;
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
            // Late pictures do not hold the cover longer; the indicator says they are coming
            // and stays until they are in.
            Waiting?.Show();
        }
        if (TimeOutCtrForDaily >= TimeOutInGameForDaily)
        {
            LeaveUnloadedDailyStage(daily!);
            yield break;
        }
        var levels = Run?.Levels;
        if (levels != null) levels.TurnOffWhiteScreen = false;
        while (true)
        {
            if (level != null && Opacity < 0.9f && !IsMostlyClear)
            {
                IsMostlyClear = true;
                MostlyCleared?.Invoke();
            }
            // Outside the tutorial the controls come back a little before the cover is gone.
            if (level != null && Tutorial != null && Tutorial.IsTutorialDone && Opacity < ControlsBackBelow) level.UnlockControls();
            SetOpacity(Math.Max(0f, Opacity - Time.Delta * ClearingSpeed));
            if (Opacity <= 0f) break;
            yield return null;
        }
        level?.UnlockControls();
    }

    bool MayShowScene(bool gameScene)
    {
        if (WhiteScreenCanRun && Run?.Levels?.NewLevelsDownloaded == true) return true;
        if (gameScene && TimeOutCtr >= TimeOutInGame) return true;
        if (!gameScene && TimeOutCtr >= TimeOutInMenu) return true;
        if (Engine.Device.Reachability == NetworkReachability.NotReachable) return true;
        return Store.Get(StoredKeys.Level) < LevelDownloader.OfflineLevelCount;
    }

    void LeaveUnloadedDailyStage(DailyObjectives daily)
    {
        daily.IsDailyObjective = false;
        daily.ShowNetworkPopup = true;
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.TimeOutEvent(daily.SelectedDayNum));
        Scenes.Load(GameScenes.Home);
    }

    IEnumerator<Wait?> CoveringThenLoad(int sceneIndex)
    {
        while (Opacity < 0.95f)
        {
            var next = Opacity + Time.Delta * CoveringSpeed;
            // From 0.95 the cover jumps to full white, so the load starts behind a solid cover.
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
        var daily = Run?.Daily?.IsDailyObjective == true;
        // The mediator always brings the completed panel back when the ad is over, failed or not due.
        if (levels != null && ads != null && Adverts != null && ads.Pacing.DueAtLevelEnd(levels.LevelNum, daily))
        {
            ads.ShowInterstitial(InterstitialTypes.success, Adverts);
            return;
        }
        Game?.GameOverCallForAd();
    }
}
