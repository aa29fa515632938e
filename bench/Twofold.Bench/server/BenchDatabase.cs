using Twofold.Server.Storage;

namespace Twofold.Bench.Server;

/// <summary>
/// One database a server run keeps its reports in: SQLite in the data folder (synced as the
/// server does by default, or at every commit), or a PostgreSQL database.
/// </summary>
sealed record BenchDatabase(string Name, string? ConnectionString, SqliteSync Sync = SqliteSync.Normal)
{
    public static BenchDatabase Sqlite { get; } = new("SQLite", null);

    public static BenchDatabase SqliteFullSync { get; } = new("SQLite full", null, SqliteSync.Full);

    /// <summary>The flags that give the server this database; a connection string goes through the environment instead.</summary>
    public IEnumerable<string> ServerArgs => ConnectionString == null ? ["--sqlite-sync", Sync.ToString().ToLowerInvariant()] : [];

    /// <summary>The database as the server in <paramref name="dataFolder"/> opens it, for counting what it stored.</summary>
    public ReportDatabase Open(string dataFolder) => ConnectionString == null
        ? new SqliteReportDatabase(Path.Combine(dataFolder, SqliteReportDatabase.FileName), Sync)
        : new PostgresReportDatabase(ConnectionString);
}
