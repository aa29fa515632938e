using System.Numerics;
using Twofold.Engine.Input;

namespace Twofold.Engine.Ui;

/// <summary>
/// Moving between the buttons of the screen by keyboard: Tab and Shift+Tab go through them in
/// reading order, the arrows to the nearest one in their direction, and Enter or Space presses the
/// one with the focus. Only buttons a click could reach take part — shown, interactable and not
/// under a popup — so an open popup holds the focus, and when it closes the focus goes back to
/// the button it came from. The ring around the focused button shows once the keyboard moves the
/// focus and hides at the next press of the pointer, so a player who only clicks never sees it.
/// Every <see cref="Button"/> takes part without anything more; a scene whose keys mean
/// something else (the level maker's tools) turns it off.
/// </summary>
public sealed partial class KeyboardFocus
{
    readonly UiSystem ui;

    /// <summary>Where the focus goes back to when the buttons around it are gone: the last one first.</summary>
    readonly List<Button> returnTo = new();
    const int ReturnDepth = 8;

    internal KeyboardFocus(UiSystem ui) => this.ui = ui;

    /// <summary>The keys move the focus and press buttons. A scene whose keys mean something else turns this off; a new scene turns it on again.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The button with the focus, ring shown or not; null before the keyboard has chosen one.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The ring is drawn round <see cref="Focused"/>: the keyboard moved the focus and the pointer has not been pressed since.</summary>
    public bool RingShown { get; private set; }

    /// <summary>Enter or Space pressed the focused button this frame; the scene's own keys leave those keys alone then.</summary>
    public bool PressedThisFrame { get; private set; }

    /// <summary>
    /// The button the focus lands on when it has nowhere to go back to (a new scene, a panel that
    /// covered the last one): the scene's main button; the first in reading order when null or unreachable.
    /// </summary>
    public Func<Button?>? Preferred { get; set; }

    internal void Update(InputState input)
    {
        PressedThisFrame = false;
        if (!Enabled || ui.FocusedField != null) return;
        if (input.PointerPressed || input.TouchCount > 0) FollowPointer();

        var step = Step(input);
        var direction = Direction(input);
        var press = RingShown && !input.KeyHeld(Key.Alt) && (input.KeyPressed(Key.Return) || input.KeyPressed(Key.Space));
        if (!RingShown && step == 0 && direction == Vector2.Zero) return;

        var chosenNow = KeepReachable();
        if (Focused == null) return;
        if (step != 0 || direction != Vector2.Zero)
        {
            // The first key after a click or on a new screen only shows where the focus is.
            if (RingShown && !chosenNow) Move(step, direction);
            ShowRing(true);
        }
        else if (press)
        {
            PressedThisFrame = true;
            Focused.Click();
        }
    }

    /// <summary>
    /// A new scene: the keys move the focus again and the scene chooses its own preferred button;
    /// the ring stays as it was, since the player who moves by keyboard goes on doing so.
    /// </summary>
    internal void Reset()
    {
        Enabled = true;
        Preferred = null;
        Focused = null;
        returnTo.Clear();
    }

    void FocusOn(Button button)
    {
        if (Focused == button) return;
        Focused = button;
        ui.MarkChanged();
    }

    // A press hides the ring; the focus goes to the button pressed, so Tab goes on from there.
    void FollowPointer()
    {
        ShowRing(false);
        if (ui.PressedButton is Button pressed) FocusOn(pressed);
    }

    static int Step(InputState input)
    {
        if (!input.KeyPressed(Key.Tab)) return 0;
        return input.KeyHeld(Key.Shift) ? -1 : 1;
    }

    static Vector2 Direction(InputState input)
    {
        if (input.KeyPressed(Key.Left)) return new Vector2(-1f, 0f);
        if (input.KeyPressed(Key.Right)) return new Vector2(1f, 0f);
        if (input.KeyPressed(Key.Up)) return new Vector2(0f, -1f);
        if (input.KeyPressed(Key.Down)) return new Vector2(0f, 1f);
        return Vector2.Zero;
    }

    /// <summary>
    /// Keeps the focus on a button a click could reach: when the focused one is gone or covered,
    /// the focus goes back to the last button it came from that is reachable again (a popup
    /// closed), else to the preferred or first button, and the covered one is kept to come back
    /// to (a popup opened over it). True when a new button was chosen.
    /// </summary>
    bool KeepReachable()
    {
        if (Focused != null && Focusable(Focused)) return false;
        returnTo.RemoveAll(button => button.IsDestroyed);
        for (var i = returnTo.Count - 1; i >= 0; i--)
        {
            if (!Focusable(returnTo[i])) continue;
            var back = returnTo[i];
            returnTo.RemoveRange(i, returnTo.Count - i);
            FocusOn(back);
            return true;
        }
        if (Focused is { IsDestroyed: false } covered)
        {
            returnTo.Add(covered);
            // Popups nest only a few deep; buttons hidden for good are not kept for ever.
            if (returnTo.Count > ReturnDepth) returnTo.RemoveAt(0);
        }
        var order = ReadingOrder();
        var preferred = Preferred?.Invoke();
        Focused = null;
        if (preferred != null && order.Contains(preferred)) FocusOn(preferred);
        else if (order.Count > 0) FocusOn(order[0]);
        else ui.MarkChanged();
        return Focused != null;
    }

    void Move(int step, Vector2 direction)
    {
        var order = ReadingOrder();
        if (order.Count == 0 || Focused == null) return;
        if (step != 0)
        {
            var at = order.IndexOf(Focused);
            FocusOn(order[((at < 0 ? 0 : at + step) % order.Count + order.Count) % order.Count]);
        }
        else if (Nearest(order, Focused, direction) is Button next) FocusOn(next);
    }

    void ShowRing(bool show)
    {
        if (RingShown == show) return;
        RingShown = show;
        ui.MarkChanged();
    }
}
