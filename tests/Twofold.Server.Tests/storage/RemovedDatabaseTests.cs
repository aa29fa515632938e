/*
 * Deletes the report file while a server is using it, then checks the answers to later reports and
 * what a second server finds in the same folder. The status codes are gathered first and compared
 * after the restart.
 */
using System.Collections.Concurrent;
using System.Net;
using Twofold.Server.Storage;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Storage;

public sealed class RemovedDatabaseTests
{
    [Fact]
    public async Task A_report_file_removed_under_the_server_is_noticed_with_a_503_and_every_report_answered_200_survives_a_restart()
    {
        using var data = new TempFolder();
        var path = data.Combine(SqliteReportDatabase.FileName);
        var problems = new ConcurrentQueue<string>();
        var (kind, query, stored) = ReportSamples.Of(ReportKinds.MissClick);
        var answers = new List<HttpStatusCode>();

        // The block disposes the first server before the second opens the folder, so the rows read
        // later come from disk.
        await using (var server = await RunningServer.StartAsync(s => s with { DataFolder = data.Path, Problems = problems.Enqueue }))
        {
            Assert.Equal(HttpStatusCode.OK, (await ReportSamples.PostAsync(server.Client, kind.Path, query)).StatusCode);
            foreach (var file in new[] { path, path + "-wal", path + "-shm" }) File.Delete(file);
            // Each post is awaited before the next, which keeps the answers in a fixed order.
            for (var i = 0; i < 5; i++) answers.Add((await ReportSamples.PostAsync(server.Client, kind.Path, query)).StatusCode);
        }
        await using var restarted = await RunningServer.StartAsync(s => s with { DataFolder = data.Path });
        var kept = await restarted.Database.ReadAsync(kind);

        // The batch that finds the file gone is refused; the next one starts a new file.
        Assert.Equal([HttpStatusCode.ServiceUnavailable, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK], answers);
        // Of six posts, the first row went with the deleted file and the second was refused, which
        // leaves four.
        Assert.Equal(4, kept.Count);
        Assert.All(kept, row => Assert.Equal(stored, row.Values));
        Assert.Contains(problems, line => line.Contains($"{path} was removed while the server ran", StringComparison.Ordinal));
    }
}
