namespace Twofold.Server.Tests.Postgres;

/// <summary>One throwaway PostgreSQL cluster for the tests of the collection, or the reason there is none.</summary>
public sealed class PostgresFixture : IAsyncLifetime
{
    PostgresCluster? cluster;

    public string? WhyUnavailable { get; } = PostgresCluster.WhyUnavailable();

    public async Task InitializeAsync()
    {
        if (WhyUnavailable == null) cluster = await PostgresCluster.StartAsync();
    }

    /// <summary>A new empty database; call after checking <see cref="WhyUnavailable"/>.</summary>
    public Task<string> CreateDatabaseAsync() => cluster!.CreateDatabaseAsync();

    public async Task DisposeAsync()
    {
        if (cluster != null) await cluster.DisposeAsync();
    }
}
