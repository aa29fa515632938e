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
    public SceneObject? networkPopup;

    /// <summary>The Daily tab, which opens the calendar when today is already completed.</summary>
    public MenuButton? dailyChallengesButton;

    public CalendarScript? calendar;

    /// <summary>Enters a day: 0 today from the home page, 1 the day selected in the calendar.</summary>
    public void playDaily(int daySetting)
    {
        Log.Info("----------------onInterstitialClosed------playdaily");
        var daily = Run?.Daily;
        if (daily is not { IsReady: true } || Engine.Device.Reachability == NetworkReachability.NotReachable)
        {
            openNetworkPopup();
            return;
        }
        var stage = daily.enterDay(daySetting, out var opensCalendar);
        if (opensCalendar)
        {
            if (dailyChallengesButton is { IsDestroyed: false } tab) tab.StartTask(tab.openCalendarAnimation());
            return;
        }
        if (stage is not int pictureId)
        {
            openNetworkPopup();
            return;
        }
        Log.Info("Level Manager 1: " + (levelManager != null ? "True" : "False"));
        levelManager ??= Run?.Levels;
        Log.Info("Level Manager 2: " + (levelManager != null ? "True" : "False"));
        if (levelManager == null) return;
        levelManager.curDailyLevel = pictureId;
        var analytics = Run?.Analytics;
        if (analytics != null)
            analytics.StartTask(daySetting == DailyObjectives.SelectedInCalendar ? analytics.DailyButtonPressedEvent() : analytics.MainDailyButtonPressedEvent());
        levelManager.levelCaller(ThroughCover);
    }

    /// <summary>The daily panel's continue button: the next stage, or home without an ad once the day is finished.</summary>
    public void nextLevelDaily()
    {
        StopTakingTaps();
        if (Run?.Daily is { IsDayFinished: true })
        {
            Quit?.goToHomeDailyCompleted();
            return;
        }
        FadeAndLoad(GameScenes.Game);
    }

    /// <summary>The daily panel's home button, through the end-of-daily interstitial.</summary>
    public void goToHomeDailyCompleted()
    {
        StopTakingTaps();
        Interstitial(InterstatialTypes.returnToMainMenuFromDailyEnd, static q => q.goToHomeDailyCompleted());
    }

    public void openNetworkPopup() => networkPopup?.SetActive(true);
}
