using Twofold.Testing;

namespace Twofold.Bench.Server;

/// <summary>
/// The databases to measure: SQLite always, as the server syncs it by default and synced at every commit; PostgreSQL in a throwaway cluster of the machine's
/// PostgreSQL programs (or the server named by TWOFOLD_TEST_POSTGRES), when there is one.
/// </summary>
sealed class BenchDatabases : IAsyncDisposable
{
    PostgresCluster? cluster;

    public async IAsyncEnumerable<BenchDatabase> All()
    {
        yield return BenchDatabase.Sqlite;
        yield return BenchDatabase.SqliteFullSync;
        if (PostgresCluster.WhyUnavailable() is { } why)
        {
            Console.WriteLine($"  PostgreSQL: not measured, {why}");
            yield break;
        }
        cluster ??= await PostgresCluster.StartAsync(durable: true);
        yield return new BenchDatabase("PostgreSQL", await cluster.CreateDatabaseAsync());
    }

    public async ValueTask DisposeAsync()
    {
        if (cluster != null) await cluster.DisposeAsync();
    }
}
