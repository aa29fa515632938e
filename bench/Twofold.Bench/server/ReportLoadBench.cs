/*
 * Starts a fresh server and data folder for each database in turn, loads it with numbered reports,
 * and compares the growth in stored rows with the number of 200 answers. Run parses the arguments
 * and blocks on RunAsync, which keeps the database set alive until the last Measure has finished.
 * A mismatch is only printed; the exit code stays 0.
 */
using Twofold.Bench.Load;

namespace Twofold.Bench.Server;

/// <summary>
/// Reports per second the server takes from concurrent senders in another process over
/// loopback, with latency percentiles, and whether the rows it stored equal the reports it
/// accepted, for each database. Arguments: [seconds] [senders].
/// </summary>
public static class ReportLoadBench
{
    public static int Run(string[] args)
    {
        var seconds = args.Length > 0 && double.TryParse(args[0], out var s) ? s : 10;
        var senders = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 64;
        Console.WriteLine($"server: reports over loopback, {senders} senders for {seconds:0.#} s in a second process ({Environment.ProcessorCount} cores)");
        return RunAsync(TimeSpan.FromSeconds(seconds), senders).GetAwaiter().GetResult();
    }

    static async Task<int> RunAsync(TimeSpan duration, int senders)
    {
        await using var databases = new BenchDatabases();
        await foreach (var database in databases.All()) await Measure(database, duration, senders);
        return 0;
    }

    static async Task Measure(BenchDatabase database, TimeSpan duration, int senders)
    {
        var folder = Path.Combine(Path.GetTempPath(), "twofold-bench-" + Guid.NewGuid().ToString("N")[..10]);
        try
        {
            using var server = await ServerProcess.StartAsync(folder, database.ConnectionString);
            // One second of unmeasured load warms the server. RunAsync returns only after its
            // senders finish their outstanding requests, so the count taken next already includes
            // these rows.
            await new ReportLoad(server.BaseUrl, senders, firstNumber: 0).RunAsync(TimeSpan.FromSeconds(1));
            await using var reports = database.Open(folder);
            var before = await reports.CountAsync(ReportKinds.MissClick);

            var load = new ReportLoad(server.BaseUrl, senders, firstNumber: 1_000_000_000);
            await load.RunAsync(duration);
            // Subtracting the warm-up rows leaves this load's own: 65,000 now less 5,000 before
            // gives 60,000 to hold against the accepted count.
            var stored = await reports.CountAsync(ReportKinds.MissClick) - before;

            var latencies = load.Latencies.ToList();
            var accepted = load.Acknowledged.Count;
            Console.WriteLine($"  {database.Name,-10}: {accepted / duration.TotalSeconds,8:0} reports/s, p50 {Stats.Ms(Stats.Median(latencies))}, p99 {Stats.Ms(Stats.Percentile(latencies, 0.99))}; " +
                $"accepted {accepted}, refused {load.Failed}, stored rows {stored} ({(stored == accepted ? "equal" : "NOT EQUAL")})");
        }
        finally
        {
            // The server and the database handle are disposed on leaving the try block, so both
            // are closed before their folder goes. The folder may not exist if the start failed.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
