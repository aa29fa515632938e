using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Twofold.Server.Storage;

/// <summary>
/// Reports in one SQLite file. Write-ahead logging lets readers run beside the writer; a report
/// that was answered is in the log, so it survives a killed server, and with
/// <see cref="SqliteSync.Full"/> the log is synced at every commit, so it survives a lost
/// machine too.
/// </summary>
public sealed class SqliteReportDatabase : ReportDatabase
{
    /// <summary>The file's name in the server's data folder.</summary>
    public const string FileName = "reports.db";

    readonly string connectionString;
    readonly SqliteSync sync;

    public SqliteReportDatabase(string path, SqliteSync sync = SqliteSync.Normal)
    {
        this.sync = sync;
        Path = System.IO.Path.GetFullPath(path);
        connectionString = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = true }.ToString();
    }

    public string Path { get; }

    public override string Name => "SQLite";

    public override string Where => Path;

    public override int Writers => 1;

    protected override string IdColumn => "id INTEGER PRIMARY KEY";

    protected override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    protected override async Task PrepareAsync(DbConnection connection, CancellationToken cancel)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA journal_mode=WAL; PRAGMA synchronous={(sync == SqliteSync.Full ? "FULL" : "NORMAL")}; PRAGMA busy_timeout=5000;";
        await command.ExecuteNonQueryAsync(cancel);
    }

    public override ValueTask DisposeAsync()
    {
        // Pooled connections keep the file open; let go of them so the file can be moved or removed.
        SqliteConnection.ClearAllPools();
        return ValueTask.CompletedTask;
    }
}
