using System.Text.Json;
using Twofold.App;
using Twofold.Game.Platform;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Game.Tests.App;

/// <summary>A headless autoplay run from a fresh install, against a backend on loopback that stores every report.</summary>
[Collection(WindowCollection.Name)]
public sealed class AutoplayTutorialTests : IDisposable
{
    readonly TempFolder data = new();
    readonly LoopbackHttp backend = new(hit => hit.Path switch
    {
        "/get_date" => HttpReply.Ok("2027-01-04 10:00:00"),
        "/remote-values" => HttpReply.Ok("{}"),
        _ when hit.Method == "POST" => HttpReply.Ok(""),
        _ => HttpReply.Failing(404),
    });

    public void Dispose()
    {
        backend.Dispose();
        data.Dispose();
    }

    // The tutorial is played as its steps ask: the lit difference tapped, the circled one zoomed
    // in on with the wheel before it is tapped, the hint button pressed; then the next level.
    [Fact]
    public void on_a_fresh_install_autoplay_follows_the_tutorial_s_steps_and_each_step_is_reported_met()
    {
        var output = new StringWriter();
        var code = AppRunner.Run(["--headless", "--fixed-dt", "0.0166667", "--autoplay", "2", "--data-dir", data.Path, "--backend-url", backend.Url],
            output, TextWriter.Null, _ => null);

        var log = File.ReadAllText(Path.Combine(data.Path, "player.log"));
        Assert.True(code == AppRunner.Ok, log[^Math.Min(log.Length, 3000)..]);
        using var report = JsonDocument.Parse(output.ToString());
        Assert.Equal(2, report.RootElement.GetProperty("levelsCompleted").GetInt32());
        Assert.Equal(0, report.RootElement.GetProperty("wrongTaps").GetInt32());
        RealTimeWait.Block(() => backend.Hits.Count(h => h.Path == "/tutorial") >= 3, "the three step reports");
        var steps = backend.Hits.Where(h => h.Path == "/tutorial").Select(h => h.Target).ToList();
        foreach (var (phase, conditions) in new[] { ("firstHint", "[true]"), ("zoom", "[true,true]"), ("useHint", "[true]") })
        {
            Assert.Single(steps, target => target.Contains("phase=" + phase + "&", StringComparison.Ordinal)
                && target.Contains(Uri.EscapeDataString("{\"conditions\":" + conditions + "}"), StringComparison.Ordinal));
        }
        Assert.Equal(3, steps.Count);
        Assert.Single(File.ReadLines(Path.Combine(data.Path, JsonLinesAnalytics.FileName)), line => line.Contains("\"name\":\"tutorialEnd\"", StringComparison.Ordinal));
        Assert.Single(File.ReadLines(Path.Combine(data.Path, JsonLinesAttribution.FileName)), line => line.Contains("\"token\":\"tutcmp\"", StringComparison.Ordinal));
        Assert.Contains(backend.Hits, h => h.Path == "/hint");
    }
}
