using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The home screen by keyboard alone in the real window, with keys pressed through the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class FocusRingWindowTests
{
    const uint Escape = 0xFF1B;

    /// <summary>Pixels of the ring's colour in a strip just above the button (the buttons below it sit closer).</summary>
    static int RingPixels(Screenshot shot, Button button, Color ring)
    {
        var rect = button.WindowRect;
        return shot.Count(new ScreenRect(rect.X, rect.Y - 14f, rect.Width, 14f), ring, tolerance: 30);
    }

    [WindowFact]
    public void tab_moves_a_ring_over_the_home_screen_enter_opens_settings_esc_closes_it_and_the_ring_comes_back()
    {
        using var driver = new RealWindow(audio: false);
        driver.OpenHome();
        using var keys = FakeKeyboard.Open();
        var focus = driver.Engine.Ui.KeyboardFocus;
        void Key(uint keysym) => keys.Tap(keysym, () => driver.Step(2));
        Button Named(string name) => driver.Engine.Find(name)!.GetComponent<Button>()!;

        // The pointer rests on the window, which then has the keyboard; a player who never presses a key sees no ring.
        driver.MoveTo(new(270f, 300f));
        var before = driver.Shot("focus-ring-none");
        Assert.Equal(0, RingPixels(before, Named("Play"), focus.RingColor));

        Key(FakeKeyboard.Tab);
        driver.StepUntil(() => focus.RingShown, "the ring shown by Tab");
        Assert.Equal("Play", focus.Focused!.Object.Name);
        Assert.True(RingPixels(driver.Shot("focus-ring-play"), Named("Play"), focus.RingColor) > 150, "a ring round Play");

        var order = focus.ReadingOrder();
        var next = order[order.IndexOf(focus.Focused) + 1];
        Key(FakeKeyboard.Tab);
        driver.StepUntil(() => focus.Focused == next, "Tab on to the button after Play");
        var moved = driver.Shot("focus-ring-after-play");
        Assert.True(RingPixels(moved, next, focus.RingColor) > 150, "a ring round " + next.Object.Name);
        Assert.Equal(0, RingPixels(moved, Named("Play"), focus.RingColor));

        // Shift+Tab back to the settings button at the top; Enter opens settings.
        for (var back = 0; back < order.Count && focus.Focused!.Object.Name != "SettingsButton"; back++)
        {
            keys.Press(FakeKeyboard.Shift);
            Key(FakeKeyboard.Tab);
            keys.Release(FakeKeyboard.Shift);
            driver.Step(2);
        }
        Assert.Equal("SettingsButton", focus.Focused!.Object.Name);
        driver.Shot("focus-ring-settings-button");
        for (var opening = 1; opening <= 2; opening++)
        {
            Key(FakeKeyboard.Return);
            driver.StepUntil(() => driver.Engine.Find(SettingsPopup.Name) != null && focus.Focused!.Object.Name == Popups.CloseButtonName, $"settings open with the focus in it, opening {opening}");
            Key(FakeKeyboard.Tab);
            driver.StepUntil(() => focus.Focused!.Object.Name != Popups.CloseButtonName, "Tab inside settings");
            if (opening == 1) driver.Shot("focus-ring-settings-popup");
            Key(Escape);
            driver.StepUntil(() => driver.Engine.Find(SettingsPopup.Name) == null && focus.Focused!.Object.Name == "SettingsButton", $"settings closed, the focus back, opening {opening}");
        }

        // A real click hides the ring.
        driver.Click("MenuTab");
        driver.StepUntil(() => !focus.RingShown, "the ring hidden by a click");
        Assert.Equal(0, RingPixels(driver.Shot(), Named("SettingsButton"), focus.RingColor));
        Assert.Equal(0, driver.Engine.ExceptionCount);
    }
}
