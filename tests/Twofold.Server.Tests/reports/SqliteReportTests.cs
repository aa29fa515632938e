/*
 * Runs the shared storage tests against the server's default SQLite file, which a separate sqlite3
 * process locks when a test needs it held, and checks that file's journal mode.
 */
using Twofold.Server.Storage;

namespace Twofold.Server.Tests.Reports;

/// <summary>Reports kept in the default SQLite file.</summary>
public sealed class SqliteReportTests : ReportStorageTests
{
    protected override Task<RunningServer> StartServerAsync() => RunningServer.StartAsync();

    /// <summary>
    /// The await is needed because a Task&lt;SqliteHolder&gt; does not convert to a
    /// Task&lt;IAsyncDisposable&gt;.
    /// </summary>
    protected override async Task<IAsyncDisposable> HoldDatabaseAsync(RunningServer server, ReportKind kind) =>
        await SqliteHolder.HoldAsync(Path.Combine(server.DataFolder, SqliteReportDatabase.FileName));

    [Fact]
    public async Task The_report_file_is_kept_with_a_write_ahead_log()
    {
        await using var server = await StartServerAsync();
        await ReportSamples.PostAsync(server.Client, "/session_start", "levelNum=1&appVer=1.0");

        // WAL mode is recorded in the database file, so this separate connection sees it.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(server.DataFolder, "reports.db")}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }
}
