/*
 * Checks how HardnessCheck compares forecasts with the plays kept in a server's database. The test
 * posts made-up plays over HTTP in rounds, one play of each picture a round, then reads the text
 * lines that RunAsync returns and takes figures out of them with two generated patterns. The same
 * plays are checked a second time with the forecast turned round, which shows that the figure
 * follows the forecast's order and is not high for any input.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Twofold.ContentGen.Catalog;
using Twofold.Server.Hardness;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Hardness;

public sealed partial class HardnessCheckTests
{
    /// <summary>
    /// Players, made up but reported through the real server: the harder the content tool says a
    /// picture is, the longer they take and the more hints they use; the hardest one beats some.
    /// </summary>
    [Fact]
    public async Task The_check_waits_for_enough_plays_then_says_how_well_the_forecast_orders_the_pictures()
    {
        await using var server = await RunningServer.StartAsync();
        var ids = PictureCatalog.LevelPool.Take(HardnessCheck.MinPictures + 2).ToList();
        var forecast = ids.AsParallel().ToDictionary(id => id, id => HardnessCommand.Forecast(id)!.Value);
        var hardest = forecast.MaxBy(f => f.Value).Key;

        for (var play = 0; play < HardnessCheck.MinPlays; play++)
        {
            // Before the last round each picture is one play short of MinPlays, so the check must
            // still ask for more.
            if (play == HardnessCheck.MinPlays - 1)
            {
                var early = await HardnessCheck.RunAsync(server.Database, id => forecast.GetValueOrDefault(id));
                Assert.Contains(early, l => l.StartsWith("not enough play reports yet", StringComparison.Ordinal));
            }
            foreach (var id in ids)
            {
                // The time rises with the forecast: 0.25 gives 60 seconds and 0.75 gives 150 in
                // round 0. Each later round adds 3 seconds to every finished play, which leaves
                // the order of the pictures as it was.
                var seconds = (int)(15 + 180 * forecast[id]) + play * 3;
                var hints = forecast[id] > 0.45f ? 1 : 0;
                // The hardest picture fails in the even rounds and is finished in the odd ones, so
                // it has both kinds of report.
                var response = id == hardest && play % 2 == 0
                    ? await ReportSamples.PostAsync(server.Client, "/fail", $"imageId={id}&hintCount=2&diff0=True&diff1=True&diff2=False&diff3=True&diff4=False&mistakeCount=4&sessionTime=300&levelNum=60&actualTime=75")
                    : await ReportSamples.PostAsync(server.Client, "/completeness", $"imageId={id}&levelTime={seconds}&hintCount={hints}&mistakeCount={play % 3}&sessionTime=300&levelNum=60&isZoomed=False&actualTime={seconds}");
                Assert.Equal(HttpStatusCode.OK, response.StatusCode);
            }
        }

        var lines = await HardnessCheck.RunAsync(server.Database, id => forecast.GetValueOrDefault(id));
        // Negating each forecast reverses the order of the pictures, so the figure must go from
        // above 0.9 to below -0.9.
        var reversed = await HardnessCheck.RunAsync(server.Database, id => forecast.TryGetValue(id, out var f) ? -f : null);

        Assert.Contains(lines, l => l.Contains($"{ids.Count} pictures have {HardnessCheck.MinPlays} plays or more", StringComparison.Ordinal));
        Assert.True(Effort(lines) > 0.9, string.Join("\n", lines));
        Assert.True(Effort(reversed) < -0.9, string.Join("\n", reversed));
        var outOfTime = lines.Select(l => OutOfTimePattern().Match(l)).Where(m => m.Success).ToList();
        // The three failed plays are those of rounds 0, 2 and 4, added up over the lines that
        // report them.
        Assert.Equal(3, outOfTime.Sum(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)));
        // The totals must add up to all the plays posted, so none is left out or counted in two
        // lines.
        Assert.Equal(ids.Count * HardnessCheck.MinPlays, outOfTime.Sum(m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Takes the first line with an effort figure and throws when there is none. The figure has a
    /// decimal point whatever the machine's culture, hence the invariant parse.
    /// </summary>
    static double Effort(IEnumerable<string> lines)
    {
        var match = lines.Select(l => EffortPattern().Match(l)).First(m => m.Success);
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"effort ([+-]?\d\.\d\d)")]
    private static partial Regex EffortPattern();

    [GeneratedRegex(@"(\d+) of (\d+) plays ran out of time")]
    private static partial Regex OutOfTimePattern();
}
