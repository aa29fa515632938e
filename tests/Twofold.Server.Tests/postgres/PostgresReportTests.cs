/*
 * Runs the inherited report tests on PostgreSQL by replacing only the way their server is started.
 */
using Twofold.Server.Tests.Reports;

namespace Twofold.Server.Tests.Postgres;

/// <summary>The same report tests with the reports kept in PostgreSQL.</summary>
[Collection(PostgresCollection.Name)]
public sealed class PostgresReportTests(PostgresFixture cluster) : ReportStorageTests
{
    protected override async Task<RunningServer> StartServerAsync()
    {
        // Must come before CreateDatabaseAsync, which needs a cluster. Each server gets a new
        // database, so row counts start at zero.
        Skip.If(cluster.WhyUnavailable != null, cluster.WhyUnavailable);
        var database = await cluster.CreateDatabaseAsync();
        return await RunningServer.StartAsync(s => s with { Database = database });
    }
}
