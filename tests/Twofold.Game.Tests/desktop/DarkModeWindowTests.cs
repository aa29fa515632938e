/*
 * Checks that switching on dark mode in the settings recolours the home screen already on show,
 * judged by the pixels of a screenshot taken once the popup is gone.
 */
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class DarkModeWindowTests
{
    [WindowFact]
    public void dark_mode_switched_on_the_home_screen_darkens_it_on_screen_at_once()
    {
        using var window = new RealWindow();
        window.OpenHome();
        var engine = window.Engine;

        window.Click("SettingsButton");
        window.Step(30);
        window.Click(SettingsPopup.SwitchName(StoredKeys.DarkMode));
        window.Click(engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Find(Popups.CloseButtonName)!.Object);
        window.StepUntil(() => engine.Find(SettingsPopup.Name) == null, "settings closed");

        var shot = window.Shot("home-dark");
        var whole = new ScreenRect(0, 0, shot.Width, shot.Height);
        // More than a third of the pixels must match the dark background, which leaves room for
        // buttons and text, while none may stay near the light one.
        Assert.True(shot.Count(whole, HomeScene.DarkBackground) > shot.Width * shot.Height / 3, "the home screen is not dark");
        Assert.Equal(0, shot.Count(whole, HomeScene.Background, tolerance: 4));
    }
}
