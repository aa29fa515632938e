using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Daily;

namespace Twofold.Game.Shell;

/// <summary>
/// The daily play buttons of the home page (today) and of the calendar (the selected day): both
/// go through the daily interstitial, after which <see cref="PlayDailyButton"/> enters the day.
/// </summary>
public sealed class DailyPlayButton : RunPart
{
    public ButtonScripts? Button;
    public ButtonLocation ButtonLocation { get; private set; }
    public DailyRestrictionControl? RestrictionControl;

    /// <summary>The home scene's side of the adverts, through which the daily interstitial comes back here; handed in by the scene builder.</summary>
    public SceneAdverts? Adverts { get; set; }

    protected override void OnCreate() => Button ??= Object.GetComponent<ButtonScripts>();

    public void OnPressDailyPlayButtonOnHomepage()
    {
        var rules = Restriction;
        if (rules == null || rules.IsDailyRestricted())
        {
            rules?.Lockmain?.SetTrigger(DailyRestrictionControl.ShakeTrigger);
            return;
        }
        ButtonLocation = ButtonLocation.Homepage;
        ShowDailyInterstitial();
    }

    public void OnPressDailyPlayButtonOnCalendar()
    {
        var rules = Restriction;
        if (rules == null || rules.IsDailyRestricted()) return;
        ButtonLocation = ButtonLocation.Calendar;
        ShowDailyInterstitial();
    }

    /// <summary>After the daily interstitial: enters today (home page) or the selected day (calendar).</summary>
    public void PlayDailyButton()
    {
        if (Button == null) return;
        Button.PlayDaily(ButtonLocation == ButtonLocation.Homepage ? DailyObjectives.TodayFromHomePage : DailyObjectives.SelectedInCalendar);
    }

    DailyRestrictionControl? Restriction => RestrictionControl is { IsDestroyed: false } held ? held : null;

    void ShowDailyInterstitial()
    {
        var ads = Run?.Ads;
        if (ads != null && Adverts != null) ads.ShowInterstitial(InterstitialTypes.daily, Adverts);
        else PlayDailyButton();
    }
}
