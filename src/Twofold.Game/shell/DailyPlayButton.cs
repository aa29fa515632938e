using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Daily;

namespace Twofold.Game.Shell;

/// <summary>
/// The daily play buttons of the home page (today) and of the calendar (the selected day): both
/// go through the daily interstitial, after which <see cref="playDailyButton"/> enters the day.
/// </summary>
public sealed class DailyPlayButton : RunPart
{
    public ButtonScripts? button;
    public ButtonLocation buttonLocation;
    public DailyRestrictionControl? restriction;

    /// <summary>The home scene's side of the adverts, through which the daily interstitial comes back here; handed in by the scene builder.</summary>
    public SceneAdverts? Adverts { get; set; }

    protected override void OnCreate() => button ??= Object.GetComponent<ButtonScripts>();

    public void onPressDailyPlayButtonOnHomepage()
    {
        var rules = Restriction;
        if (rules == null || rules.isDailyrestricted())
        {
            rules?.lockmain?.SetTrigger(DailyRestrictionControl.ShakeTrigger);
            return;
        }
        buttonLocation = ButtonLocation.homepage;
        ShowDailyInterstitial();
    }

    public void onPressDailyPlayButtonOnCalendar()
    {
        var rules = Restriction;
        if (rules == null || rules.isDailyrestricted()) return;
        buttonLocation = ButtonLocation.calendar;
        ShowDailyInterstitial();
    }

    /// <summary>After the daily interstitial: enters today (home page) or the selected day (calendar).</summary>
    public void playDailyButton()
    {
        if (button == null) return;
        button.playDaily(buttonLocation == ButtonLocation.homepage ? DailyObjectives.TodayFromHomePage : DailyObjectives.SelectedInCalendar);
    }

    DailyRestrictionControl? Restriction => restriction is { IsDestroyed: false } held ? held : null;

    void ShowDailyInterstitial()
    {
        var ads = Run?.Ads;
        if (ads != null && Adverts != null) ads.ShowInterstitial(InterstatialTypes.daily, Adverts);
        else playDailyButton();
    }
}
