using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Shell;

/// <summary>
/// The desktop keys of a scene: Enter or Space presses the main button of the panel in front,
/// Esc closes the advert whose countdown is over, else the top popup, else leaves the page shown
/// (the calendar for the main page), else (in a level) asks to leave the level; in a level H asks
/// for a hint, + and − zoom, 0 puts the zoom back, F1 shows the key list, F11 and Alt+Enter switch
/// fullscreen. Every key goes
/// through the same button a tap would press, so it does exactly what that tap does, and only
/// where a tap could reach that button (not under an advert or a popup). Once Tab or an arrow
/// has shown the focus ring, Enter and Space press the focused button instead; the focus lands on
/// the main button in front when it has nowhere else to go.
/// </summary>
public sealed class KeyboardControls : Behaviour
{
    /// <summary>The main button of each panel and popup, the one in front first: Enter presses the first that can be pressed.</summary>
    public List<Button> MainButtons = new();

    /// <summary>The close button of each popup, the top one first: Esc presses the first that can be pressed.</summary>
    public List<Button> CloseButtons = new();

    /// <summary>Pages with their way back: Esc, with no popup to close, presses the way back of the page that is shown.</summary>
    public List<(SceneObject Page, Button Back)> PageBacks = new();

    /// <summary>The home button, whose press asks whether to leave the level.</summary>
    public ButtonScripts? Leave;

    public Button? Hint;
    public ZoomInZoomOut? ZoomControl;

    /// <summary>The countdown, held while the key list is open.</summary>
    public Timer? Timer;

    /// <summary>The popup with the list of keys.</summary>
    public SceneObject? Help;

    protected override void OnCreate() => Engine.Ui.KeyboardFocus.Preferred = FrontMainButton;

    protected override void OnDestroyed()
    {
        var focus = Engine.Ui.KeyboardFocus;
        if (focus.Preferred == FrontMainButton) focus.Preferred = null;
    }

    Button? FrontMainButton() => MainButtons.FirstOrDefault(Reachable);

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F11) || (Input.KeyPressed(Key.Return) && Input.KeyHeld(Key.Alt)))
        {
            Engine.Window.Fullscreen = !Engine.Window.Fullscreen;
            return;
        }
        if (Input.KeyPressed(Key.Return) || Input.KeyPressed(Key.Space))
        {
            // With the ring shown the focused button has taken the key.
            if (!Engine.Ui.KeyboardFocus.PressedThisFrame) PressFirst(MainButtons);
        }
        else if (Input.KeyPressed(Key.Escape)) Escape();
        else if (AnyPopupOpen) return;
        else if (Input.KeyPressed(Key.H)) Press(Hint);
        else if (Input.KeyPressed(Key.F1)) OpenHelp();
        else if (ZoomControl != null) Zoom(ZoomControl);
    }

    void Escape()
    {
        if (Press(AdvertClose())) return;
        if (PressFirst(CloseButtons)) return;
        foreach (var (page, back) in PageBacks)
        {
            if (page.ActiveInHierarchy && Press(back)) return;
        }
        if (Leave != null && Reachable(Leave.Object.GetComponent<Button>())) Leave.BeforeGoToHome(Leave.Object);
    }

    void OpenHelp()
    {
        if (Help == null || Help.ActiveSelf) return;
        Help.SetActive(true);
        if (Timer != null) Timer.TimeFrozen = true;
    }

    bool AnyPopupOpen => CloseButtons.Any(button => button.IsInteractable);

    void Zoom(ZoomInZoomOut zoom)
    {
        if (Input.KeyPressed(Key.Plus)) zoom.ZoomStep(ZoomInZoomOut.StepFactor);
        else if (Input.KeyPressed(Key.Minus)) zoom.ZoomStep(1f / ZoomInZoomOut.StepFactor);
        else if (Input.KeyPressed(Key.Zero)) zoom.ResetZoom();
    }

    bool PressFirst(List<Button> buttons)
    {
        var front = buttons.FirstOrDefault(Reachable);
        front?.Click();
        return front != null;
    }

    bool Press(Button? button)
    {
        if (!Reachable(button)) return false;
        button!.Click();
        return true;
    }

    /// <summary>The close button of the house advert on screen once its countdown is over: a video is not ended early by a key.</summary>
    Button? AdvertClose() => Engine.FindObjectOfType<HouseAdOverlay>() is { IsFinished: true, CloseButton: { } close } ? close.GetComponent<Button>() : null;

    // A key presses a button only where a click could: one under an advert or a popup is out of reach.
    bool Reachable(Button? button) => button != null && Engine.Ui.CanReach(button);
}
