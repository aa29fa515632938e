using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Twofold.Bench.Server;

/// <summary>
/// The server run as its own process, as a deployment runs it, so that the load comes from
/// another process and the server can be killed outright. Its address is read from its
/// start-up line.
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

    /// <summary>Starts a server with its data in <paramref name="dataFolder"/>; <paramref name="database"/> is a PostgreSQL connection string or null for SQLite.</summary>
    public static async Task<ServerProcess> StartAsync(string dataFolder, string? database)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "Twofold.Server.dll"), "--urls", "http://127.0.0.1:0", "--data-dir", dataFolder })
            start.ArgumentList.Add(arg);
        if (database != null) start.Environment["TWOFOLD_SERVER_DATABASE"] = database;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine("  server: " + e.Data); };
        process.BeginErrorReadLine();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (StartLine().Match(line) is { Success: true } match)
            {
                // Keep reading so that a full pipe never blocks the server.
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerProcess(process, match.Groups[1].Value);
            }
        }
        throw new InvalidOperationException($"the server exited ({process.ExitCode}) before it listened");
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
    private static partial Regex StartLine();
}
