using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Daily;

/// <summary>
/// The daily play buttons of the home page (today) and of the calendar (the selected day): both
/// go through the daily interstitial, after which <see cref="playDailyButton"/> enters the day.
/// </summary>
public sealed class DailyPlayButton : SingleBehaviour<DailyPlayButton>
{
    public ButtonScripts? button;
    public ButtonLocation buttonLocation;
    public DailyRestrictionControl? restriction;

    protected override void OnCreateInstance() => button ??= Object.GetComponent<ButtonScripts>();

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

    DailyRestrictionControl? Restriction => restriction is { IsDestroyed: false } held ? held : DailyRestrictionControl.Instance;

    void ShowDailyInterstitial()
    {
        var ads = AdMediator.Instance;
        if (ads != null) ads.ShowInterstitial(InterstatialTypes.daily);
        else playDailyButton();
    }
}
