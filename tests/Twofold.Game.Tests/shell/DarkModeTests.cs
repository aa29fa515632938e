/*
 * Compares the home screen's colours with the constants of HomeScene, once while dark mode is
 * switched in the settings popup and once with the setting stored beforehand. Both tests open the
 * screen through OfflineHome. Several images are called Background, so BackgroundOf and
 * PageBackgrounds tell them apart by the name of their parent.
 */
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Shell;

/// <summary>Dark mode on the home screen, where it is switched: it shows at once, and in the next home screen made.</summary>
public sealed class DarkModeTests
{
    /// <summary>
    /// Single throws on no match or on two, so a second Background directly under Canvas would fail
    /// here.
    /// </summary>
    static Color BackgroundOf(Twofold.Engine.Testing.TestHost host) =>
        host.Engine.FindObjectsOfType<ImageWidget>().Single(w => w.Object.Name == "Background" && w.Object.Transform.Parent!.Object.Name == "Canvas").Color;

    [Fact]
    public void switching_dark_mode_in_the_home_screens_settings_recolours_the_home_screen_at_once_both_ways()
    {
        using var host = OfflineHome.Open();
        Assert.Equal(HomeScene.Background, BackgroundOf(host));

        host.TapNamed("SettingsButton");
        host.Step(20);
        host.TapNamed(SettingsPopup.SwitchName(StoredKeys.DarkMode));
        Assert.Equal(1, host.Engine.Store.Get(StoredKeys.DarkMode));
        Assert.Equal(HomeScene.DarkBackground, BackgroundOf(host));
        Assert.Equal(HomeScene.DarkTabBar, host.Engine.Find("TabBar")!.GetComponent<ImageWidget>()!.Color);
        Assert.All(PageBackgrounds(host), colour => Assert.Equal(HomeScene.DarkBackground, colour));

        // The popup is still open, so the same switch is tapped again to go back.
        host.TapNamed(SettingsPopup.SwitchName(StoredKeys.DarkMode));
        Assert.Equal(HomeScene.Background, BackgroundOf(host));
        Assert.Equal(HomeScene.TabBar, host.Engine.Find("TabBar")!.GetComponent<ImageWidget>()!.Color);
        // In the light the pages have a colour constant of their own, while in the dark they share
        // DarkBackground with the home screen.
        Assert.All(PageBackgrounds(host), colour => Assert.Equal(HomeScene.PageBackground, colour));
    }

    // The awards and levels pages, closed: their backgrounds follow the switch too.
    static List<Color> PageBackgrounds(Twofold.Engine.Testing.TestHost host) =>
        host.Engine.FindObjectsOfType<ImageWidget>(includeInactive: true)
            .Where(w => w.Object.Name == "Background" && w.Object.Transform.Parent!.Object.Name is "AwardsPage" or "LevelsPage")
            .Select(w => w.Color).ToList();

    [Fact]
    public void a_home_screen_made_with_dark_mode_on_is_dark_from_its_first_frame()
    {
        // The callback runs before the scene is loaded, so the setting is already stored when the
        // home screen is built.
        using var host = OfflineHome.Open(before: h => h.Engine.Store.Set(StoredKeys.DarkMode, 1));
        Assert.Equal(HomeScene.DarkBackground, BackgroundOf(host));
    }
}
