using System.Runtime.InteropServices;
using Twofold.Engine.Desktop;
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Services;
using Twofold.Server;
using Twofold.Server.Storage;

namespace Twofold.Game.Tests.Services;

/// <summary>
/// A level played in the real scenes against the game's own server: the server keeps only
/// reports whose path, query keys and their order, value formats and form body are the
/// game's protocol, so every stored row shows that the game speaks it.
/// </summary>
[Collection("game")]
public sealed class ReportsToServerTests
{
    [Fact]
    public async Task The_reports_of_a_played_level_are_stored_by_the_server_with_the_games_keys_and_values()
    {
        using var folder = new TempFolder();
        await using var server = await TwofoldServer.StartAsync(new ServerSettings
        {
            Urls = "http://127.0.0.1:0",
            DataFolder = folder.Combine("server"),
            PublishedFolder = folder.Combine("published"),
            Log = ServerLog.None,
        });
        using var host = new TestHost(resourcesFolder: Path.Combine(AppContext.BaseDirectory, "Resources"), codec: new SkiaImageCodec());
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, 5);
        SceneBuilders.Register(host.Engine, TestServices.At(host.Engine, server.BaseUrl, timeoutSeconds: 20));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.StepUntilReal(() => Live.Of<Backend>()!.IsInitialized, "the server's date");
        // The session-start reports go out a second of game time after the start.
        host.Step(90);
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        var game = Live.Of<GameManager>()!;
        host.StepUntilReal(() => game.State.IsReady && !game.State.ControlsLocked && Live.Of<WhiteScreenAnimation>()!.Canvas is { Alpha: <= 0f }, "the level ready and uncovered");

        var loader = game.Loader!;
        var imageId = Live.Of<LevelManager>()!.CurLevel.ToString();
        host.Tap(host.ToScreen(game.Image1!.Transform.TransformPoint(new(0.49f, -0.49f, 0))));
        Live.Of<HintManager>()!.ShowHint();
        foreach (var difference in loader.DiffList) host.TapObject(difference);
        host.StepUntilReal(() => host.Engine.Web.InFlight == 0, "every report answered");

        var appVer = Live.Of<Backend>()!.AppVersion;
        Assert.Equal(["5", appVer], Only(await server.Database.ReadAsync(ReportKinds.SessionStart)));
        Assert.Equal(["android", RuntimeInformation.OSDescription, appVer], Only(await server.Database.ReadAsync(ReportKinds.Users)));
        Assert.Equal([imageId, "False", "False", "False", "False", "False", "5"], Only(await server.Database.ReadAsync(ReportKinds.MissClick)));
        var hint = Only(await server.Database.ReadAsync(ReportKinds.Hint));
        Assert.Equal([imageId, "False", "False", "False", "False", "False"], hint[..6]);
        Assert.Equal(["1", "5"], hint[^2..]);
        var completed = Only(await server.Database.ReadAsync(ReportKinds.Completeness));
        Assert.Equal(imageId, completed[0]);
        Assert.Equal(["1", "1"], completed[2..4]);
        Assert.Equal(["5", "False"], completed[5..7]);
        Assert.All(completed, value => Assert.NotEmpty(value));
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    /// <summary>The values of the one row, after checking it came from this device.</summary>
    static string[] Only(List<StoredReport> rows)
    {
        var row = Assert.Single(rows);
        Assert.False(string.IsNullOrEmpty(row.DeviceId));
        return [.. row.Values];
    }
}
