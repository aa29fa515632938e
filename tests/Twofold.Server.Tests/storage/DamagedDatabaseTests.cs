/*
 * Starts a server on a report file filled with plain text and checks that it still stores a
 * report, keeps the old content under another name and reports the problem.
 */
using System.Collections.Concurrent;
using System.Net;
using Twofold.Server.Storage;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Storage;

public sealed class DamagedDatabaseTests
{
    [Fact]
    public async Task A_damaged_report_file_is_kept_beside_as_corrupt_with_its_log_and_a_new_one_takes_the_reports()
    {
        // Declared before the server, so it is disposed after it.
        using var data = new TempFolder();
        var path = data.Combine(SqliteReportDatabase.FileName);
        // 23 characters repeated 400 times give 9200 bytes, compared in full with the ".corrupt"
        // file below.
        var damage = string.Concat(Enumerable.Repeat("not a database at all. ", 400));
        File.WriteAllText(path, damage);
        var problems = new ConcurrentQueue<string>();

        await using var server = await RunningServer.StartAsync(s => s with { DataFolder = data.Path, Problems = problems.Enqueue });
        var (kind, query, stored) = ReportSamples.Of(ReportKinds.MissClick);
        var response = await ReportSamples.PostAsync(server.Client, kind.Path, query);

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(stored, Assert.Single(await server.Database.ReadAsync(kind)).Values);
        Assert.Equal(damage, File.ReadAllText(path + ".corrupt"));
        Assert.Contains(problems, line => line.Contains($"{path} is damaged") && line.Contains(path + ".corrupt"));
    }
}
