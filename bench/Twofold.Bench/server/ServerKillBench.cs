/*
 * Checks that an answered report survives a sudden kill. Each round starts a server, kills it
 * under load, restarts it on the same data and compares the stored numbers with the acknowledged
 * ones. Rounds keeps one data folder per database, so rows pile up from round to round, and
 * separate number ranges tell the rounds apart. RunAsync adds up the losses over the databases and
 * turns them into the exit code.
 */
using System.Globalization;
using Twofold.Testing;

namespace Twofold.Bench.Server;

/// <summary>
/// The server killed with -9 in the middle of a load, restarted on the same data, and every
/// report it had answered looked for in its database; for each database, over several rounds.
/// Arguments: [rounds] [senders].
/// </summary>
public static class ServerKillBench
{
    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var r) ? r : 5;
        var senders = args.Length > 1 && int.TryParse(args[1], CultureInfo.InvariantCulture, out var n) ? n : 64;
        Console.WriteLine($"server-kill: kill -9 during a load of {senders} senders, restart, look for every acknowledged report; {rounds} rounds");
        return RunAsync(rounds, senders).GetAwaiter().GetResult();
    }

    /// <summary>Exit code 1 when a report that was answered is missing.</summary>
    public static async Task<int> RunAsync(int rounds, int senders)
    {
        var lost = 0L;
        await using var databases = new BenchDatabases();
        await foreach (var database in databases.All()) lost += await Rounds(database, rounds, senders);
        return lost == 0 ? 0 : 1;
    }

    static async Task<long> Rounds(BenchDatabase database, int rounds, int senders)
    {
        using var folder = new TempFolder();
        // The fixed seed gives every database the same sequence of kill delays.
        var random = new Random(17);
        long acknowledged = 0, found = 0, unanswered = 0;
        for (var round = 0; round < rounds; round++)
        {
            using var server = await ServerProcess.StartAsync(folder.Path, database);
            var load = new ClientLoad(server.BaseUrl, senders, LoadRequest.Report, firstNumber: round * 1_000_000_000L);
            using var stop = new CancellationTokenSource();
            // Left running while the delay passes; 30 s is only an upper bound, as the kill comes
            // within 2.5 s.
            var running = load.RunAsync(TimeSpan.FromSeconds(30), stop.Token);
            await Task.Delay(TimeSpan.FromMilliseconds(random.Next(500, 2500)));
            // Killing before cancelling means the senders are still posting when the server dies.
            // Awaiting the load afterwards settles Acknowledged before it is read.
            server.Kill();
            stop.Cancel();
            await running;

            using var restarted = await ServerProcess.StartAsync(folder.Path, database);
            await using var reports = database.Open(folder.Path);
            // The last value of a row is parsed as the report's number, so the column order
            // matters here.
            var stored = (await reports.ReadAsync(ReportKinds.MissClick)).Select(row => long.Parse(row.Values[^1], CultureInfo.InvariantCulture)).ToHashSet();
            var answered = load.Acknowledged.ToHashSet();
            acknowledged += answered.Count;
            found += answered.Count(stored.Contains);
            // Integer division picks out this round's rows: 2,000,000,037 belongs to round 2.
            // Without it, unanswered rows kept from earlier rounds would be counted again.
            unanswered += stored.Count(number => number / 1_000_000_000L == round && !answered.Contains(number));
        }
        Console.WriteLine($"  {database.Name,-10}: acknowledged {acknowledged}, found after restart {found}, lost {acknowledged - found}; " +
            $"stored but cut off before their answer {unanswered}");
        return acknowledged - found;
    }
}
