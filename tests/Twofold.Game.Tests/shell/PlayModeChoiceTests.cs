/*
 * Checks that the home screen's timed and relaxed buttons, the switch in the settings popup and
 * the file in the data folder agree with one another. The first test changes the choice from
 * either side and reads the others after a frame. The second writes the file before the home
 * screen is built, once whole and once cut short.
 */
using Twofold.Game.Content;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Shell;

/// <summary>The home screen's choice of timed or relaxed play, kept in its own file and shown by the settings switch too.</summary>
public sealed class PlayModeChoiceTests
{
    [Fact]
    public void choosing_relaxed_on_the_home_screen_keeps_it_and_the_settings_switch_shows_it_and_back()
    {
        using var host = OfflineHome.Open();
        var file = Path.Combine(host.DataFolder, RelaxedMode.FileName);
        var choice = Live.Of<PlayModeChoice>()!;
        Assert.False(choice.ShowsRelaxed);
        // Until the player chooses, play is timed and no file is written.
        Assert.False(File.Exists(file));

        host.TapNamed("RelaxedButton");
        host.Step();
        Assert.True(choice.ShowsRelaxed);
        Assert.Equal("{\"relaxed\":true}\n", File.ReadAllText(file));
        Assert.True(SettingsSwitch(host, open: true).IsOn);
        host.TapNamed(Popups.CloseButtonName);
        host.Step(20);

        host.TapNamed("TimedButton");
        host.Step();
        Assert.False(choice.ShowsRelaxed);
        Assert.Equal("{\"relaxed\":false}\n", File.ReadAllText(file));
        Assert.False(SettingsSwitch(host, open: true).IsOn);
        // And the switch itself: the choice on the home screen follows it.
        host.TapNamed(SettingsPopup.RelaxedSwitchName);
        host.Step();
        Assert.True(choice.ShowsRelaxed);
    }

    [Fact]
    public void a_kept_choice_shows_from_the_first_frame_and_a_damaged_file_is_set_aside_for_timed_play()
    {
        using (var host = OfflineHome.Open(before: h => File.WriteAllText(Path.Combine(h.DataFolder, RelaxedMode.FileName), "{\"relaxed\":true}\n")))
            Assert.True(Live.Of<PlayModeChoice>()!.ShowsRelaxed);

        using var damaged = OfflineHome.Open(before: h => File.WriteAllText(Path.Combine(h.DataFolder, RelaxedMode.FileName), "{\"relax"));
        // The cut-off JSON cannot be read, so the choice falls back to timed, and the damaged text
        // is kept under the same name with .corrupt added.
        Assert.False(Live.Of<PlayModeChoice>()!.ShowsRelaxed);
        Assert.True(File.Exists(Path.Combine(damaged.DataFolder, RelaxedMode.FileName + ".corrupt")));
    }

    /// <summary>
    /// With open false the popup must already be open, because the switch is looked up straight
    /// away.
    /// </summary>
    static OptionKey SettingsSwitch(Twofold.Engine.Testing.TestHost host, bool open)
    {
        if (open)
        {
            host.TapNamed("SettingsButton");
            host.Step(20);
        }
        return host.Engine.Find(SettingsPopup.RelaxedSwitchName)!.GetComponentInChildren<OptionKey>()!;
    }
}
