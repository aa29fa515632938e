using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Shell;

/// <summary>
/// A tab of the home menu: Menu shows the main panel, Daily the calendar (only once it is ready
/// and the daily challenges are open). The Daily tab also opens the calendar by itself when the
/// game scene asked for it (<see cref="DailyObjectives.OpenCalendarAnimation"/>).
/// </summary>
public sealed class MenuButton : RunPart
{
    public const int MenuPanel = 0;
    public const int DailyPanel = 1;

    public Buttons ButtonType;

    /// <summary>This tab's selected look.</summary>
    public SceneObject? Active;

    /// <summary>The other tabs' selected looks.</summary>
    public SceneObject[] Passive = [];

    /// <summary>0 the main menu, 1 the daily calendar.</summary>
    public SceneObject[] MenuPanels = [];

    public SceneObject? NetworkPopup;
    public CalendarScript? Calendar;
    public SceneObject? CommercialPopup;
    public SceneObject? CommercialPanel;
    public DailyRestrictionControl? Restriction;

    protected override void OnCreate()
    {
        if (ButtonType == Buttons.Daily) StartTask(OpenCalendarAnimation());
    }

    /// <summary>Once the calendar is ready, opens it if the game scene asked for it.</summary>
    public IEnumerator<Wait?> OpenCalendarAnimation()
    {
        yield return Wait.Until(() => Calendar is { IsCalendarReady: true });
        var daily = Run?.Daily;
        if (daily is not { OpenCalendarAnimation: true }) yield break;
        daily.OpenCalendarAnimation = false;
        RunButton();
        StartTask(ShowDateAfter(0.3f));
    }

    /// <summary>The tab's tap action.</summary>
    public void RunButton()
    {
        var rules = Restriction;
        if (ButtonType == Buttons.Daily && (rules == null || rules.IsDailyRestricted()))
        {
            rules?.LockCalendar?.SetTrigger(DailyRestrictionControl.ShakeTrigger);
            return;
        }
        TurnOffOthers();
        Active?.SetActive(true);
        if (ButtonType == Buttons.Menu)
        {
            GoToMenu();
            return;
        }
        GoToDaily();
        // The welcome belongs to the first opening that shows the calendar: over the network popup
        // it would be seen behind that notice and then never again.
        if (Calendar is not { IsCalendarReady: true }) return;
        var daily = Run?.Daily;
        if (Store.Get(StoredKeys.DailyCommercialShowed) == 0 && daily is { HideWelcomePopup: false }) CallCommercialPopup();
        if (daily != null) daily.HideWelcomePopup = false;
    }

    /// <summary>The Daily tab's second tap action: selects the day to offer shortly after opening.</summary>
    public void ShowDateTrigger()
    {
        var rules = Restriction;
        if (rules != null && !rules.IsDailyRestricted()) StartTask(ShowDateAfter(0.1f));
    }

    public IEnumerator<Wait?> ShowDateAfter(float time)
    {
        yield return Wait.Seconds(time);
        Calendar?.ShowDate(true);
    }

    public void GoToDaily()
    {
        if (Calendar is { IsCalendarReady: true })
        {
            Panel(DailyPanel)?.SetActive(true);
            return;
        }
        NetworkPopup?.SetActive(true);
        Panel(MenuPanel)?.SetActive(true);
        Active?.SetActive(false);
        foreach (var look in Passive) look.SetActive(true);
    }

    public void GoToMenu() => Panel(MenuPanel)?.SetActive(true);

    /// <summary>Hides the other tabs' selected looks and every panel.</summary>
    public void TurnOffOthers()
    {
        foreach (var look in Passive) look.SetActive(false);
        foreach (var panel in MenuPanels) panel.SetActive(false);
    }

    public void CallCommercialPopup()
    {
        CommercialPopup?.SetActive(true);
        CommercialPanel?.SetActive(true);
        Store.Set(StoredKeys.DailyCommercialShowed, 1);
    }

    SceneObject? Panel(int index) => index < MenuPanels.Length ? MenuPanels[index] : null;
}
