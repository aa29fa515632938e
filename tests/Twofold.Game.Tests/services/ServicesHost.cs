using System.Text.Json;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Services;

/// <summary>
/// The real game (its scenes and built-in content) talking to a loopback backend whose answers
/// the test chooses: by default a date, empty remote values, no bucket objects and 200 for reports.
/// </summary>
sealed class ServicesHost : IDisposable
{
    public const string Date = "2026-12-24 10:00:00";

    public ServicesHost(Func<HttpHit, HttpReply?>? answer = null, string? dataFolder = null)
    {
        Host = new TestHost(dataFolder: dataFolder, resourcesFolder: Path.Combine(AppContext.BaseDirectory, "Resources"), codec: new SkiaImageCodec());
        Server = new LoopbackHttp(hit => (answer ?? Answer)(hit));
    }

    public TestHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public LoopbackHttp Server { get; }

    public string DeviceId => Engine.Device.DeviceId;

    /// <summary>The usual backend: a date, no remote values changed, no bucket objects, every report stored.</summary>
    public static HttpReply? Answer(HttpHit hit) => hit.Path switch
    {
        "/get_date" => HttpReply.Ok(Date),
        "/remote-values" => HttpReply.Ok("{}"),
        _ when hit.Method == "GET" => HttpReply.Failing(404),
        _ => HttpReply.Ok(""),
    };

    /// <summary>Opens the home scene for a player past the tutorial at <paramref name="level"/>.</summary>
    public ServicesHost AtHome(int level, double timeoutSeconds = TestServices.PatientSeconds)
    {
        Engine.Store.Set(StoredKeys.Tutorial, 1);
        Engine.Store.Set(StoredKeys.Level, level);
        SceneBuilders.Register(Engine, TestServices.At(Engine, Server.Url, timeoutSeconds));
        Engine.Scenes.LoadNow(GameScenes.Home);
        Engine.SkipSplash();
        return this;
    }

    /// <summary>The request targets (path and query) the backend received on a path, in arrival order, once nothing is in flight.</summary>
    public List<string> Targets(string path)
    {
        Host.StepUntilReal(() => Engine.Web.InFlight == 0, "the requests sent so far are answered");
        return Server.Hits.Where(h => h.Path == path).Select(h => h.Target).ToList();
    }

    /// <summary>The analytics events of this name in analytics.jsonl: their parameters as name and JSON text, in order.</summary>
    public List<List<(string Name, string Value)>> Events(string name)
    {
        var path = Path.Combine(Host.DataFolder, JsonLinesAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadLines(path)
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.TryGetProperty("name", out var n) && n.GetString() == name)
            .Select(line => line.GetProperty("parameters").EnumerateObject().Select(p => (p.Name, p.Value.GetRawText())).ToList())
            .ToList();
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}
