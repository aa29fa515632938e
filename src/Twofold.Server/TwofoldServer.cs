using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Logging.Console;
using Twofold.Engine.Storage;
using Twofold.Server.Bucket;
using Twofold.Server.Remote;
using Twofold.Server.Storage;

namespace Twofold.Server;

/// <summary>
/// The game's backend: report endpoints, the server date, remote values and the bucket, on
/// one Kestrel host. Start it with <see cref="StartAsync"/>, alone or inside the game.
/// </summary>
public sealed class TwofoldServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly ReportWriter writer;
    readonly SharedLocks locks;

    TwofoldServer(WebApplication app, ReportDatabase database, SharedLocks locks, ReportWriter writer, PictureDrawer drawer, PublishedContent published, string baseUrl)
    {
        this.app = app;
        Database = database;
        this.locks = locks;
        this.writer = writer;
        Drawer = drawer;
        Published = published;
        BaseUrl = baseUrl;
    }

    /// <summary>Where the server answers: scheme, host and port, no trailing slash.</summary>
    public string BaseUrl { get; }

    public ReportDatabase Database { get; }

    public PictureDrawer Drawer { get; }

    /// <summary>The published files this server writes itself when it was given none.</summary>
    public PublishedContent Published { get; }

    /// <summary>
    /// Opens the database, then listens on the settings' URLs, or on <paramref name="listener"/>
    /// (a socket already bound and listening, so its address is known before the host is up).
    /// </summary>
    public static async Task<TwofoldServer> StartAsync(ServerSettings settings, Socket? listener = null)
    {
        Directory.CreateDirectory(settings.DataFolder);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        ConfigureHost(builder, settings, listener);
        var app = builder.Build();
        ReportDatabase? database = null;
        SharedLocks? locks = null;
        try
        {
            // What this server and its content runs wrote, all under the data folder: the leftovers
            // of writes a kill cut short, however deep (a live peer's writes are left alone).
            foreach (var leftover in TempFiles.RemoveLeftovers(settings.DataFolder, depth: int.MaxValue))
                app.Logger.LogInformation("removed {Path}, left by a write that was cut short", leftover);
            locks = settings.Database is { Length: > 0 } connection ? new PostgresLocks(connection) : SharedLocks.None;
            database = await ReportDatabaseOpener.OpenAsync(settings, locks, app.Logger);
            var writer = new ReportWriter(database);
            var drawer = new PictureDrawer(GeneratorFolder.Current(Path.Combine(settings.DataFolder, "drawn")), settings.DrawingThreads, locks);
            var baseUrl = listener != null ? UrlOf(listener) : null;
            var written = new PublishedContent(GeneratorFolder.Current(Path.Combine(settings.DataFolder, "published")), settings.DrawingThreads, settings.PublishedSteps, locks, app.Logger) { BuiltInResources = settings.BuiltInResources };
            var files = new BucketFiles(settings.ContentFolderPath, settings.PublishedFolder, written, drawer);
            var remote = new RemoteValues(Path.Combine(settings.DataFolder, RemoteValues.FileName), app.Logger);
            ServerEndpoints.Map(app, settings, writer, files, remote);
            await app.StartAsync();
            baseUrl ??= app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/');
            app.Logger.LogInformation("Twofold server on {Url}, reports in {Database} ({Where}), content in {Content}", baseUrl, database.Name, database.Where, Path.GetFullPath(settings.ContentFolderPath));
            // The first lists are written as the server starts, so the game's first downloads find them written or nearly.
            files.StartWriting();
            foreach (var key in BucketFiles.MissingBesideOwnLevelFile([settings.ContentFolderPath, settings.PublishedFolder]))
                app.Logger.LogWarning("the content folder has its own {LevelFile} but no {Key}: the game gets none (put one there, or take the level file out to have the server publish its own)", BucketKeys.LevelFile, key);
            return new TwofoldServer(app, database, locks, writer, drawer, written, baseUrl);
        }
        catch
        {
            if (locks != null) await locks.DisposeAsync();
            if (database != null) await database.DisposeAsync();
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>Completes when the host is asked to stop (Ctrl+C or a termination signal when run alone).</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        Published.Dispose();
        Drawer.Dispose();
        await app.StopAsync();
        await writer.DisposeAsync();
        await app.DisposeAsync();
        await locks.DisposeAsync();
        await Database.DisposeAsync();
    }

    static void ConfigureHost(WebApplicationBuilder builder, ServerSettings settings, Socket? listener)
    {
        builder.Logging.ClearProviders();
        if (settings.Log != ServerLog.None)
        {
            builder.Logging.AddSimpleConsole(o => o.SingleLine = true);
            // Inside the game, standard output belongs to the game (the autoplayer's report line).
            if (settings.Log == ServerLog.ErrorsOnly) builder.Services.Configure<ConsoleLoggerOptions>(o => o.LogToStandardErrorThreshold = LogLevel.Trace);
        }
        if (settings.Problems != null) builder.Logging.AddProvider(new ProblemLog(settings.Problems));
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        // A host that cannot start (its port taken) throws to the caller, which says so in one line.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        if (settings.Log == ServerLog.ErrorsOnly) builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes;
            if (listener != null) kestrel.ListenHandle((ulong)listener.Handle);
        });
        if (listener == null)
        {
            builder.WebHost.UseUrls(settings.Urls);
            return;
        }
        builder.Services.AddSingleton<IHostLifetime, HostedLifetime>();
        // Closing the game waits for the server; a picture being drawn is not worth a long wait.
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
    }

    static string UrlOf(Socket listener) => $"http://{listener.LocalEndPoint}";
}
