/*
 * Checks the player's comfort settings against the JSON file in the data folder, each test on a
 * host of its own. One writes a file and looks at what Load makes of it; the other changes
 * settings and looks at the file, the Changed event and a second Load.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Foundation;

public sealed class ComfortSettingsTests
{
    /// <summary>
    /// A missing file gives the defaults without an error. A bad value falls back alone: with
    /// "pink" marks, the text size of 150 beside it is still taken.
    /// </summary>
    [Theory]
    [InlineData(null, 100, false, false, false)]
    [InlineData("""{"foundMarks":"check","textSize":125,"reducedMotion":true}""", 125, true, true, false)]
    // Values the settings do not offer read as the game as made, with an error line.
    [InlineData("""{"textSize":130}""", 100, false, false, true)]
    [InlineData("""{"foundMarks":"pink","textSize":150}""", 150, false, false, true)]
    [InlineData("""{"textSize":"large"}""", 100, false, false, true)]
    public void the_comfort_file_is_read_within_what_the_settings_offer(string? file, int textSize, bool checkMarked, bool reducedMotion, bool error)
    {
        using var host = new TestHost();
        if (file != null) File.WriteAllText(Path.Combine(host.DataFolder, ComfortSettings.FileName), file);

        var comfort = ComfortSettings.Load(host.Engine);

        Assert.Equal((textSize, checkMarked, reducedMotion), (comfort.TextSize, comfort.CheckMarked, comfort.ReducedMotion));
        Assert.Equal(error, host.Errors.Any(e => e.Contains(ComfortSettings.FileName)));
    }

    [Fact]
    public void a_change_is_kept_at_once_in_the_file_whole_and_tells_the_scene()
    {
        using var host = new TestHost();
        var comfort = ComfortSettings.Load(host.Engine);
        var told = 0;
        comfort.Changed += () => told++;

        comfort.SetTextSize(150);
        comfort.SetTextSize(150);
        comfort.SetTextSize(140);
        comfort.CheckMarkChoice.Choose(true);

        // Four calls, two notices: the repeated 150 changes nothing and 140 is refused, which
        // leaves the first 150 and the check mark.
        Assert.Equal(2, told);
        Assert.Equal("{\"foundMarks\":\"check\",\"textSize\":150,\"reducedMotion\":false}\n", File.ReadAllText(Path.Combine(host.DataFolder, ComfortSettings.FileName)));
        Assert.Equal((150, true), (ComfortSettings.Load(host.Engine).TextSize, ComfortSettings.Load(host.Engine).CheckMarked));
    }
}
