using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Twofold.Testing;

namespace Twofold.Bench.Server;

/// <summary>
/// The server beside a bare ASP.NET Core endpoint on the same machine in the same run: reports
/// per second and p99 at 1, 16, 64 and 256 connections for each database, the date, an order
/// list and a picture, each as a ratio of the bare endpoint's figure; then kill -9 under load,
/// acknowledged against found. Arguments: [seconds per figure] [kill rounds].
/// </summary>
public static class ServerRatioBench
{
    static readonly int[] Connections = [1, 16, 64, 256];

    public static int Run(string[] args)
    {
        var seconds = args.Length > 0 && double.TryParse(args[0], CultureInfo.InvariantCulture, out var s) ? s : 5;
        var rounds = args.Length > 1 && int.TryParse(args[1], CultureInfo.InvariantCulture, out var r) ? r : 3;
        var sender = WrkLoad.IsInstalled ? "wrk" : ".NET's HttpClient (install wrk for figures that are the server's, not the sender's)";
        Console.WriteLine($"server: the server beside a bare ASP.NET Core endpoint, {seconds:0.#} s a figure, load from {sender}; " +
            $"{Environment.ProcessorCount} cores, load average {LoadAverage()}");
        return RunAsync(TimeSpan.FromSeconds(seconds), rounds).GetAwaiter().GetResult();
    }

    static async Task<int> RunAsync(TimeSpan duration, int rounds)
    {
        Console.WriteLine($"  {"",-28}{"server",-26}{"bare endpoint",-26}server / bare");
        using var content = await BucketAsync();
        await using (var databases = new BenchDatabases())
        {
            var first = true;
            await foreach (var database in databases.All())
            {
                using var folder = new TempFolder();
                using var server = await ServerProcess.StartAsync(folder.Combine("data"), database, content.Path);
                var gets = first ? await GetRequestsAsync(server.BaseUrl, folder.Combine("files")) : [];
                using var bare = await ServerProcess.StartBareAsync(folder.Combine("files"));
                await CompareAsync(database.Name, server, bare, LoadRequest.Report, LoadRequest.Report, duration);
                foreach (var (own, bares) in gets) await CompareAsync(database.Name, server, bare, own, bares, duration);
                first = false;
            }
        }
        Console.WriteLine($"  kill -9 under load, restart, look for every acknowledged report; {rounds} rounds:");
        return await ServerKillBench.RunAsync(rounds, senders: 64);
    }

    static async Task CompareAsync(string database, ServerProcess server, ServerProcess bare, LoadRequest own, LoadRequest bares, TimeSpan duration)
    {
        // A short load first, so neither is measured while it compiles.
        await LoadAsync(server.BaseUrl, own, 16, TimeSpan.FromSeconds(1));
        await LoadAsync(bare.BaseUrl, bares, 16, TimeSpan.FromSeconds(1));
        foreach (var connections in Connections)
        {
            var ours = await LoadAsync(server.BaseUrl, own, connections, duration);
            var theirs = await LoadAsync(bare.BaseUrl, bares, connections, duration);
            var failed = ours.Failed + theirs.Failed > 0 ? $"  (failed: {ours.Failed} / {theirs.Failed})" : "";
            Console.WriteLine($"  {database + " " + own.Name,-22}c={connections,-4}{Figure(ours),-26}{Figure(theirs),-26}" +
                $"rate {ours.PerSecond / theirs.PerSecond:0.00}, p99 {ours.P99Seconds / theirs.P99Seconds:0.0}x{failed}");
        }
    }

    /// <summary>
    /// A small bucket of the content tool's, as a deployment serves: with level files of its own the
    /// server runs no content run of its own, which would take cores from the figures for minutes.
    /// Its pictures are left out, so the picture measured is one the server drew on request.
    /// </summary>
    static async Task<TempFolder> BucketAsync()
    {
        var folder = new TempFolder();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Twofold.ContentGen")) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "bucket", "--pictures", "none", "--levels", "60", "--out", folder.Path }) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"the content tool failed ({tool.ExitCode}): {await errors}");
        return folder;
    }

    static Task<LoadResult> LoadAsync(string baseUrl, LoadRequest request, int connections, TimeSpan duration) =>
        WrkLoad.IsInstalled
            ? WrkLoad.RunAsync(baseUrl, request, connections, duration)
            : new ClientLoad(baseUrl, connections, request).RunAsync(duration);

    /// <summary>
    /// The date, the first order list and one of its drawn pictures, from the server and as the
    /// bare endpoint's files (written from what the server answered, so both send the same bytes).
    /// </summary>
    static async Task<List<(LoadRequest Own, LoadRequest Bare)>> GetRequestsAsync(string baseUrl, string files)
    {
        using var client = new HttpClient { BaseAddress = new Uri(baseUrl), Timeout = TimeSpan.FromMinutes(5) };
        const string OrderList = "/twofold-levels/LevelOrderLists/LevelList1.json";
        var listBytes = await client.GetByteArrayAsync(OrderList);
        using var order = JsonDocument.Parse(listBytes);
        var id = order.RootElement.GetProperty("levelData").GetProperty("levelArr")[55].GetInt32();
        var picture = $"/twofold-levels/Images/{id:00000}.jpg";
        var pictureBytes = await client.GetByteArrayAsync(picture);
        Directory.CreateDirectory(files);
        await File.WriteAllBytesAsync(Path.Combine(files, "LevelList1.json"), listBytes);
        await File.WriteAllBytesAsync(Path.Combine(files, "picture.jpg"), pictureBytes);
        return
        [
            (new("date", "/get_date"), new("date", "/get_date")),
            (new("order list", OrderList), new("order list", "/files/LevelList1.json")),
            (new("picture", picture), new("picture", "/files/picture.jpg")),
        ];
    }

    static string Figure(LoadResult result) => $"{result.PerSecond,8:#,0}/s p99 {result.P99Seconds * 1000,5:0.0} ms";

    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
