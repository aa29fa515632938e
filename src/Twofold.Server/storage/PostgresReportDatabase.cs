using System.Data.Common;
using Npgsql;

namespace Twofold.Server.Storage;

/// <summary>Reports in a PostgreSQL database, for deployments that outgrow one file; a commit is durable by the server's own rules.</summary>
public sealed class PostgresReportDatabase(string connectionString) : ReportDatabase
{
    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public override string Name => "PostgreSQL";

    // The password stays out of it: this is written to the log.
    public override string Where { get; } = Describe(new NpgsqlConnectionStringBuilder(connectionString));

    public override int Writers => 4;

    protected override string IdColumn => "id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    protected override DbConnection CreateConnection() => source.CreateConnection();

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    static string Describe(NpgsqlConnectionStringBuilder parts) =>
        $"database {parts.Database ?? parts.Username ?? "(the user's)"} on {parts.Host ?? "localhost"}:{parts.Port}";
}
