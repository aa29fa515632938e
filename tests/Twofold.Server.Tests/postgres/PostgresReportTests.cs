using Npgsql;
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Postgres;

/// <summary>The same report tests with the reports kept in PostgreSQL.</summary>
[Collection(PostgresCollection.Name)]
public sealed class PostgresReportTests(PostgresFixture cluster) : ReportStorageTests
{
    string? database;

    protected override async Task<RunningServer> StartServerAsync()
    {
        Skip.If(cluster.WhyUnavailable != null, cluster.WhyUnavailable);
        database = await cluster.CreateDatabaseAsync();
        return await RunningServer.StartAsync(s => s with { Database = database });
    }

    // Another session locks the report's table, as a migration or a long report query would.
    protected override async Task<IAsyncDisposable> HoldDatabaseAsync(RunningServer server, ReportKind kind)
    {
        var connection = new NpgsqlConnection(database);
        await connection.OpenAsync();
        var transaction = await connection.BeginTransactionAsync();
        await using (var command = new NpgsqlCommand($"LOCK TABLE {kind.Table} IN ACCESS EXCLUSIVE MODE", connection, transaction)) await command.ExecuteNonQueryAsync();
        return connection;
    }
}
