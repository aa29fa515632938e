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

    // A table another session has locked answers in a few seconds instead of holding the request.
    protected override async Task PrepareAsync(DbConnection connection, CancellationToken cancel)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = $"SET lock_timeout = {(int)BusyWait.TotalMilliseconds}";
        await command.ExecuteNonQueryAsync(cancel);
    }

    public override bool IsBusy(Exception failure) => failure is PostgresException { SqlState: PostgresErrorCodes.LockNotAvailable };

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    static string Describe(NpgsqlConnectionStringBuilder parts) =>
        $"database {parts.Database ?? parts.Username ?? "(the user's)"} on {parts.Host ?? "localhost"}:{parts.Port}";
}
