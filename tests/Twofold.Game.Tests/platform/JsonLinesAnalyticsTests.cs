/*
 * Tests the analytics service that appends each event and user property to a file as one line of
 * JSON. The tests call it directly and then read the answer, the logged errors or the file itself.
 * The dependency check answers through the main thread, so it needs a frame, while lines are
 * expected in the file as soon as the call returns.
 */
using System.Text.Json;
using Twofold.Engine.Testing;
using Twofold.Game.Platform;

namespace Twofold.Game.Tests.Platform;

public class JsonLinesAnalyticsTests
{
    [Fact]
    public void The_dependency_check_answers_on_the_next_frame_and_not_during_the_call()
    {
        using var host = new TestHost();
        var analytics = new JsonLinesAnalytics(Path.Combine(host.DataFolder, JsonLinesAnalytics.FileName), host.Engine.MainThread);
        // Null until the callback runs, so the test can tell an answer given during the call from
        // one given on the next frame.
        DependencyStatus? answer = null;
        analytics.CheckAndFixDependencies(status => answer = status);
        Assert.Null(answer);
        host.Step();
        Assert.Equal(DependencyStatus.Available, answer);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_service_available_and_costs_its_lines_with_one_error()
    {
        using var host = new TestHost();
        // A file where the folder should be: nothing can be created under it.
        var blocker = Path.Combine(host.DataFolder, "blocker");
        File.WriteAllText(blocker, "");
        var analytics = new JsonLinesAnalytics(Path.Combine(blocker, JsonLinesAnalytics.FileName), host.Engine.MainThread);
        DependencyStatus? answer = null;
        analytics.CheckAndFixDependencies(status => answer = status);
        host.Step();
        // Two writes that both fail, yet a single error is expected: the first failure is reported
        // and the second stays quiet. Neither may throw, since analytics must not stop the game.
        analytics.LogEvent("hint", []);
        analytics.SetUserProperty("level_list_num", "2");

        Assert.Equal(DependencyStatus.Available, answer);
        Assert.Single(host.Errors, e => e.StartsWith(analytics.Path + " cannot be written", StringComparison.Ordinal));
    }

    /// <summary>
    /// Compares the event line as text, because the order of the parameters and the form of the
    /// numbers are part of what is promised.
    /// </summary>
    [Fact]
    public void Each_event_is_one_line_with_its_time_name_and_typed_parameters_in_order()
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, JsonLinesAnalytics.FileName);
        // A fixed clock makes the time predictable; its 89 milliseconds must be padded to .089.
        var analytics = new JsonLinesAnalytics(path, host.Engine.MainThread, () => new DateTime(2026, 3, 4, 5, 6, 7, 89, DateTimeKind.Utc));
        analytics.LogEvent("fail", [
            AnalyticsParameter.Text("DeviceID", "d-1"),
            AnalyticsParameter.Integer("MistakeCount", 3),
            AnalyticsParameter.Floating("SessionTime", 12.5),
            AnalyticsParameter.Floating("actualTime", double.NaN),
        ]);
        analytics.SetUserProperty("level_list_num", "2");

        // Read with no frame and no closing in between, so a line held back in a buffer would be
        // missing here.
        var lines = File.ReadAllLines(path);
        Assert.Equal(
            "{\"time\":\"2026-03-04T05:06:07.089Z\",\"name\":\"fail\",\"parameters\":{\"DeviceID\":\"d-1\",\"MistakeCount\":3,\"SessionTime\":12.5,\"actualTime\":null}}",
            lines[0]);
        // A user property has a line shape of its own, with the fields userProperty and value; it
        // is parsed, so its field order is left open.
        using var property = JsonDocument.Parse(lines[1]);
        Assert.Equal("level_list_num", property.RootElement.GetProperty("userProperty").GetString());
        Assert.Equal("2", property.RootElement.GetProperty("value").GetString());
    }
}
