using Twofold.Server.Storage;

namespace Twofold.Bench.Server;

/// <summary>One database a server run keeps its reports in: SQLite in the data folder, or a PostgreSQL database.</summary>
sealed record BenchDatabase(string Name, string? ConnectionString)
{
    public static BenchDatabase Sqlite { get; } = new("SQLite", null);

    /// <summary>The database as the server in <paramref name="dataFolder"/> opens it, for counting what it stored.</summary>
    public ReportDatabase Open(string dataFolder) => ConnectionString == null
        ? new SqliteReportDatabase(Path.Combine(dataFolder, "reports.db"))
        : new PostgresReportDatabase(ConnectionString);
}
