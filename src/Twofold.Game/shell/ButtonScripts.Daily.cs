using Twofold.Engine.Core;
using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Shell;

// The daily routes: entering a day from the home page or the calendar, the next stage, and home after a day.
public sealed partial class ButtonScripts
{
    /// <summary>The network popup, shown when a day cannot be entered now.</summary>
    public SceneObject? NetworkPopup;

    /// <summary>The Daily tab, which opens the calendar when today is already completed.</summary>
    public MenuButton? DailyChallengesButton;

    public CalendarScript? Calendar;

    /// <summary>Enters a day: 0 today from the home page, 1 the day selected in the calendar.</summary>
    public void PlayDaily(int daySetting)
    {
        Log.Info("----------------onInterstitialClosed------playdaily");
        var daily = Run?.Daily;
        if (daily is not { IsReady: true } || Engine.Device.Reachability == NetworkReachability.NotReachable)
        {
            OpenNetworkPopup();
            return;
        }
        var stage = daily.EnterDay(daySetting, out var opensCalendar);
        if (opensCalendar)
        {
            if (DailyChallengesButton is { IsDestroyed: false } tab) tab.StartTask(tab.OpenCalendarAnimation());
            return;
        }
        if (stage is not int pictureId)
        {
            OpenNetworkPopup();
            return;
        }
        Log.Info("Level Manager 1: " + (LevelManager != null ? "True" : "False"));
        LevelManager ??= Run?.Levels;
        Log.Info("Level Manager 2: " + (LevelManager != null ? "True" : "False"));
        if (LevelManager == null) return;
        LevelManager.CurDailyLevel = pictureId;
        var analytics = Run?.Analytics;
        if (analytics != null)
            analytics.StartTask(daySetting == DailyObjectives.SelectedInCalendar ? analytics.DailyButtonPressedEvent() : analytics.MainDailyButtonPressedEvent());
        LevelManager.LevelCaller(ThroughCover);
    }

    /// <summary>The daily panel's continue button: the next stage, or home without an ad once the day is finished.</summary>
    public void NextLevelDaily()
    {
        StopTakingTaps();
        if (Run?.Daily is { IsDayFinished: true })
        {
            Quit?.GoToHomeDailyCompleted();
            return;
        }
        FadeAndLoad(GameScenes.Game);
    }

    /// <summary>The daily panel's home button, through the end-of-daily interstitial.</summary>
    public void GoToHomeDailyCompleted()
    {
        StopTakingTaps();
        Interstitial(InterstitialTypes.returnToMainMenuFromDailyEnd, static q => q.GoToHomeDailyCompleted());
    }

    public void OpenNetworkPopup() => NetworkPopup?.SetActive(true);
}
