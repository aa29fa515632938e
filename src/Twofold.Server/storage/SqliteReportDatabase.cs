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

    const int Busy = 5;
    const int Locked = 6;

    readonly string connectionString;
    readonly SqliteSync sync;

    public SqliteReportDatabase(string path, SqliteSync sync = SqliteSync.Normal)
    {
        this.sync = sync;
        Path = System.IO.Path.GetFullPath(path);
        // A command retries a busy database until its timeout, each try waiting busy_timeout: one try, then the answer.
        connectionString = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = true, DefaultTimeout = 1 }.ToString();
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
        command.CommandText = $"PRAGMA journal_mode=WAL; PRAGMA synchronous={(sync == SqliteSync.Full ? "FULL" : "NORMAL")}; PRAGMA busy_timeout={(int)BusyWait.TotalMilliseconds};";
        await command.ExecuteNonQueryAsync(cancel);
    }

    // While a connection is open the write-ahead log is there too: without it, commits have nowhere to last.
    public override string? Missing() =>
        !File.Exists(Path) ? Path : !File.Exists(Path + "-wal") ? Path + "-wal" : null;

    public override bool IsBusy(Exception failure) => failure is SqliteException { SqliteErrorCode: Busy or Locked };

    public override void ForgetConnections()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    public override ValueTask DisposeAsync()
    {
        // Pooled connections keep the file open; let go of them so the file can be moved or removed.
        SqliteConnection.ClearAllPools();
        return ValueTask.CompletedTask;
    }
}
