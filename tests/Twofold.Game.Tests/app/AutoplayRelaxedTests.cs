/*
 * Runs two autoplay levels with the relaxed flag and checks that the report says so, that no level
 * timed out, and that the flag applied to this run only.
 */
using System.Text.Json;
using Twofold.App;
using Twofold.Game.Content;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Game.Tests.App;

/// <summary>A headless autoplay run asked to play relaxed, with the game's own server.</summary>
[Collection(WindowCollection.Name)]
public sealed class AutoplayRelaxedTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void autoplay_relaxed_says_so_times_nothing_out_and_leaves_the_kept_choice_alone()
    {
        // A finished tutorial and level 3 let autoplay begin with an ordinary level.
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), "{\"tutorial\":1,\"level\":3}");
        var output = new StringWriter();

        var code = AppRunner.Run(["--headless", "--fixed-dt", "0.0166667", "--autoplay", "2", "--relaxed", "--data-dir", data.Path], output, TextWriter.Null, _ => null);

        using var report = JsonDocument.Parse(output.ToString());
        var line = report.RootElement;
        Assert.Equal(AppRunner.Ok, code);
        Assert.True(line.GetProperty("relaxed").GetBoolean());
        Assert.Equal(0, line.GetProperty("timeOuts").GetInt32());
        Assert.Equal(2, line.GetProperty("levelsCompleted").GetInt32());
        // The player's own choice is kept in this file; a run that saved the flag would have
        // created it.
        Assert.False(File.Exists(Path.Combine(data.Path, RelaxedMode.FileName)));
    }
}
