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
/// game scene asked for it (<see cref="DailyObjectives.openCalendarAnimation"/>).
/// </summary>
public sealed class MenuButton : RunPart
{
    public const int MenuPanel = 0;
    public const int DailyPanel = 1;

    public Buttons buttonType;

    /// <summary>This tab's selected look.</summary>
    public SceneObject? active;

    /// <summary>The other tabs' selected looks.</summary>
    public SceneObject[] passive = [];

    /// <summary>0 the main menu, 1 the daily calendar.</summary>
    public SceneObject[] menuPanels = [];

    public SceneObject? networkPopup;
    public CalendarScript? calendar;
    public SceneObject? commercialPopup;
    public SceneObject? commercialPanel;
    public DailyRestrictionControl? restriction;

    protected override void OnCreate()
    {
        if (buttonType == Buttons.Daily) StartTask(openCalendarAnimation());
    }

    /// <summary>Once the calendar is ready, opens it if the game scene asked for it.</summary>
    public IEnumerator<Wait?> openCalendarAnimation()
    {
        yield return Wait.Until(() => calendar is { isCalendarReady: true });
        var daily = Run?.Daily;
        if (daily is not { openCalendarAnimation: true }) yield break;
        daily.openCalendarAnimation = false;
        runButton();
        StartTask(showDateAfter(0.3f));
    }

    /// <summary>The tab's tap action.</summary>
    public void runButton()
    {
        var rules = restriction;
        if (buttonType == Buttons.Daily && (rules == null || rules.isDailyrestricted()))
        {
            rules?.LockCalendar?.SetTrigger(DailyRestrictionControl.ShakeTrigger);
            return;
        }
        turnOffOthers();
        active?.SetActive(true);
        if (buttonType == Buttons.Menu)
        {
            goToMenu();
            return;
        }
        goToDaily();
        // The welcome belongs to the first opening that shows the calendar: over the network popup
        // it would be seen behind that notice and then never again.
        if (calendar is not { isCalendarReady: true }) return;
        var daily = Run?.Daily;
        if (Store.Get(StoredKeys.DailyCommercialShowed) == 0 && daily is { hideWelcomePopup: false }) callCommercialPopup();
        if (daily != null) daily.hideWelcomePopup = false;
    }

    /// <summary>The Daily tab's second tap action: selects the day to offer shortly after opening.</summary>
    public void showDateTrigger()
    {
        var rules = restriction;
        if (rules != null && !rules.isDailyrestricted()) StartTask(showDateAfter(0.1f));
    }

    public IEnumerator<Wait?> showDateAfter(float time)
    {
        yield return Wait.Seconds(time);
        calendar?.showDate(true);
    }

    public void goToDaily()
    {
        if (calendar is { isCalendarReady: true })
        {
            Panel(DailyPanel)?.SetActive(true);
            return;
        }
        networkPopup?.SetActive(true);
        Panel(MenuPanel)?.SetActive(true);
        active?.SetActive(false);
        foreach (var look in passive) look.SetActive(true);
    }

    public void goToMenu() => Panel(MenuPanel)?.SetActive(true);

    /// <summary>Hides the other tabs' selected looks and every panel.</summary>
    public void turnOffOthers()
    {
        foreach (var look in passive) look.SetActive(false);
        foreach (var panel in menuPanels) panel.SetActive(false);
    }

    public void callCommercialPopup()
    {
        commercialPopup?.SetActive(true);
        commercialPanel?.SetActive(true);
        Store.Set(StoredKeys.DailyCommercialShowed, 1);
    }

    SceneObject? Panel(int index) => index < menuPanels.Length ? menuPanels[index] : null;
}
