using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The home screen by keyboard alone in the real window, with keys pressed through the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class FocusRingWindowTests
{
    const uint Escape = 0xFF1B;

    /// <summary>Pixels of the ring's colour in a band just outside the button.</summary>
    static int RingPixels(Screenshot shot, Button button, Color ring)
    {
        var rect = button.WindowRect;
        var around = new ScreenRect(rect.X - 14f, rect.Y - 14f, rect.Width + 28f, rect.Height + 28f);
        return shot.Count(around, ring, tolerance: 30);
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
        Assert.True(RingPixels(driver.Shot("focus-ring-play"), Named("Play"), focus.RingColor) > 200, "a ring round Play");

        Key(FakeKeyboard.Tab);
        driver.StepUntil(() => focus.Focused!.Object.Name == "DailyButton", "Tab on to the daily button");
        var daily = driver.Shot("focus-ring-daily");
        Assert.True(RingPixels(daily, Named("DailyButton"), focus.RingColor) > 200, "a ring round the daily button");
        Assert.Equal(0, RingPixels(daily, Named("Play"), focus.RingColor));

        // Shift+Tab back to Play and to the settings button at the top; Enter opens settings.
        for (var back = 0; back < 3 && focus.Focused!.Object.Name != "SettingsButton"; back++)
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
