using System.Reflection;
using System.Text.RegularExpressions;
using Twofold.Engine.Net;
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;
using Twofold.Game.Platform;
using Twofold.Game.Services;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Services;

/// <summary>
/// What the game stores and sends, as today's code writes it, against fixtures captured from it:
/// the prefs file under every stored key, each report's request (path, query keys and values in
/// order, form body), and each analytics event's line. The device id and an event's time vary
/// from run to run and stand in the fixtures as {deviceId} and {time}; every other byte must match.
/// </summary>
[Collection("game")]
public sealed partial class StoredAndSentBytesTests
{
    static string Fixture(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "services", "fixtures", name));

    [Fact]
    public void the_prefs_file_holds_every_stored_key_as_written_today_and_reads_back_the_same()
    {
        using var host = new TestHost();
        var store = host.Engine.Store;
        // Each key once (a key read with another default is the same key), under a value of its own.
        var values = new List<(string Key, object Value)>();
        foreach (var field in typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var n = values.Count + 1;
            switch (field.GetValue(null))
            {
                case StoredInt key when !store.HasKey(key.Key):
                    store.Set(key, n);
                    values.Add((key.Key, n));
                    break;
                case StoredString key when !store.HasKey(key.Key):
                    store.Set(key, "text " + n);
                    values.Add((key.Key, "text " + n));
                    break;
            }
        }

        var expected = Fixture("prefs.json");
        Assert.Equal(expected, File.ReadAllText(store.FilePath!));

        var copy = Path.Combine(host.DataFolder, "fixture-prefs.json");
        File.WriteAllText(copy, expected);
        var read = KeyValueStore.Open(copy);
        Assert.All(values, v => Assert.Equal(v.Value, v.Value is int ? read.GetInt(v.Key, -1) : read.GetString(v.Key, "absent")));
    }

    [Fact]
    public void each_report_sends_the_request_it_sends_today()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        var backend = Live.Of<Backend>()!;
        var analytics = Live.Of<AnalyticsInit>()!;
        // The session's own reports go out first; what follows is only what the test sends.
        services.Host.StepUntilReal(() => services.Server.Hits.Any(h => h.Path == "/users"), "the session's own reports");
        services.Targets("/users");
        var before = services.Server.Hits.Count;
        backend.AppVersion = "1.2 beta/7";
        analytics.SessionTime = 12.9f;

        foreach (var report in new[]
        {
            backend.SessionStartEvent(57),
            backend.UserData(),
            backend.CompletenessEvent(1042, 33, 1, 2, 57, true, actualTime: 0),
            backend.FailEvent(1042, 2, 1, [true, false, true, false, false], 57, actualTime: 0),
            backend.HintEvent(1042, 2, [true], 33, 57),
            backend.MissClickEvent(1042, [false, false, false, false, true, true], -1),
            backend.OptionsEvent(true, false, true),
            backend.Tutorial("firstHint", [true, false]),
            backend.TutorialCancelEvent("zoom"),
        })
        {
            var sent = services.Server.Hits.Count;
            backend.StartTask(report);
            services.Host.StepUntilReal(() => services.Server.Hits.Count > sent && services.Engine.Web.InFlight == 0, "the report answered");
        }

        var os = WebRequests.UrlEncode(services.Engine.Device.OperatingSystem);
        var lines = services.Server.Hits.Skip(before).Select(hit =>
            $"{hit.Method} {hit.Target} {hit.Headers["content-type"]} {hit.Body}\n".Replace(services.DeviceId, "{deviceId}").Replace("osVer=" + os, "osVer={os}"));
        Assert.Equal(Fixture("reports.txt"), string.Concat(lines));
    }

    [Fact]
    public void each_analytics_event_writes_the_line_it_writes_today()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        var analytics = Live.Of<AnalyticsInit>()!;
        services.Host.StepUntilReal(() => analytics.IsAnalyticsInitialized, "analytics ready");
        var path = Path.Combine(services.Host.DataFolder, JsonLinesAnalytics.FileName);
        // The session's own start event goes out first; what follows is only what the test sends.
        services.Host.StepUntilReal(() => services.Events("sessionStart").Count == 1, "the session's own start event");
        var before = File.ReadAllLines(path).Length;
        analytics.SessionTime = 12.5f;

        foreach (var send in new[]
        {
            analytics.SessionStartEvent(57),
            analytics.CompleteEvent(1042, 33, 1, 2, 57, true, actualTime: 0),
            analytics.CompleteEventDaily(1042, 33, 1, 2, 200, false, actualTime: 0),
            analytics.FailEvent(1042, 2, 1, [1, 0, 1], 57, false, true, actualTime: 0),
            analytics.HintEvent(1042, 2, [1, 0, 0, 0, 0], 33, 57),
            analytics.MissClickEvent(1042, [0, 0, 0, 0, 1], -1),
            analytics.MainDailyButtonPressedEvent(),
            analytics.DailyButtonPressedEvent(),
            analytics.TimeOutEvent(12),
            analytics.TrophyEarned(11),
            analytics.OpenedByNotification("Daily", "A new picture \"today\""),
            analytics.TryNowClick(),
            analytics.TutorialStartEvent(0),
            analytics.TutorialPhase1Event(1, 0),
            analytics.TutorialPhase2Event([1, 0], 1),
            analytics.TutorialPhase3Event(1, 1),
            analytics.TrueAnswerFirstTutorial(1, 0, 3, 2, 0),
            analytics.TutorialEndEvent(0),
            analytics.TutorialCancelEvent("zoom", 1),
        })
            analytics.StartTask(send);
        services.Host.Step();

        var lines = File.ReadAllLines(path).Skip(before).Select(line => TimeValue().Replace(line.Replace(services.DeviceId, "{deviceId}"), "\"time\":\"{time}\"") + "\n");
        Assert.Equal(Fixture("analytics.jsonl"), string.Concat(lines));
    }

    [GeneratedRegex("\"time\":\"[^\"]*\"")]
    private static partial Regex TimeValue();
}
