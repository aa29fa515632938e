using Twofold.Server.Storage;

namespace Twofold.Server.Tests;

/// <summary>
/// A real server on a free loopback port with its own data, content and published folders,
/// and a client for it. Removed with its folders on dispose.
/// </summary>
public sealed class RunningServer : IAsyncDisposable
{
    readonly TempFolder folder;

    RunningServer(TempFolder folder, TwofoldServer server)
    {
        this.folder = folder;
        Server = server;
        Client = new HttpClient { BaseAddress = new Uri(server.BaseUrl), Timeout = TimeSpan.FromMinutes(5) };
    }

    public TwofoldServer Server { get; }

    public HttpClient Client { get; }

    public ReportDatabase Database => Server.Database;

    /// <summary>The folder that holds the server's folders, outside all of them.</summary>
    public string Root => folder.Path;

    public string ContentFolder => folder.Combine("content");

    public string PublishedFolder => folder.Combine("published");

    public string DataFolder => folder.Combine("data");

    /// <summary>Where the server looks for the game's resources (empty unless a test puts some there).</summary>
    public string ResourcesFolder => folder.Combine("resources");

    /// <summary>Starts a server; <paramref name="adjust"/> changes its settings (the database, a fixed date).</summary>
    public static async Task<RunningServer> StartAsync(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        var folder = new TempFolder();
        var settings = new ServerSettings
        {
            Urls = "http://127.0.0.1:0",
            DataFolder = folder.Combine("data"),
            ContentFolder = folder.Combine("content"),
            PublishedFolder = folder.Combine("published"),
            BuiltInResources = folder.Combine("resources"),
            Log = ServerLog.None,
            PublishedSteps = [],
        };
        try { return new RunningServer(folder, await TwofoldServer.StartAsync(adjust?.Invoke(settings) ?? settings)); }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Writes a file into the content folder (or another of the server's folders) by bucket key.</summary>
    public string Put(string root, string key, string text)
    {
        var path = Path.Combine(root, key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await Server.DisposeAsync();
        folder.Dispose();
    }
}
