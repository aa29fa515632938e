using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Twofold.Bench.Server;

/// <summary>
/// The server (or the bare endpoint it is held against) run as its own process, as a
/// deployment runs it, so that the load comes from another process and the server can be
/// killed outright. Its address is read from its start-up line.
/// </summary>
sealed partial class ServerProcess : IDisposable
{
    readonly Process process;

    ServerProcess(Process process, string baseUrl)
    {
        this.process = process;
        BaseUrl = baseUrl;
    }

    public string BaseUrl { get; }

    /// <summary>Starts a server with its data in <paramref name="dataFolder"/> and its reports in <paramref name="database"/>; <paramref name="contentFolder"/> is a bucket of its own.</summary>
    public static Task<ServerProcess> StartAsync(string dataFolder, BenchDatabase database, string? contentFolder = null)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "Twofold.Server.dll"), "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder })
            start.ArgumentList.Add(arg);
        foreach (var arg in database.ServerArgs) start.ArgumentList.Add(arg);
        if (contentFolder != null) foreach (var arg in new[] { "--content-dir", contentFolder }) start.ArgumentList.Add(arg);
        if (database.ConnectionString != null) start.Environment["TWOFOLD_SERVER_DATABASE"] = database.ConnectionString;
        return StartAsync(start, ServerStartLine());
    }

    /// <summary>Starts the bare endpoint, sending the files of <paramref name="filesFolder"/>.</summary>
    public static Task<ServerProcess> StartBareAsync(string filesFolder)
    {
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { typeof(ServerProcess).Assembly.Location, BareEndpoint.Command, filesFolder }) start.ArgumentList.Add(arg);
        // The collector the server runs with, so that the figures differ by what each does per request.
        start.Environment["DOTNET_gcServer"] = "0";
        return StartAsync(start, BareStartLine());
    }

    static async Task<ServerProcess> StartAsync(ProcessStartInfo start, Regex startLine)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine("  server: " + e.Data); };
        process.BeginErrorReadLine();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (startLine.Match(line) is { Success: true } match)
            {
                // Keep reading so that a full pipe never blocks the server.
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerProcess(process, match.Groups[1].Value.TrimEnd('/'));
            }
        }
        throw new InvalidOperationException($"{start.ArgumentList[0]} exited ({process.ExitCode}) before it listened");
    }

    /// <summary>kill -9: no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"Twofold server on (http://[^,\s]+)")]
    private static partial Regex ServerStartLine();

    [GeneratedRegex(BareEndpoint.StartLinePrefix + @"(http://\S+)")]
    private static partial Regex BareStartLine();
}
