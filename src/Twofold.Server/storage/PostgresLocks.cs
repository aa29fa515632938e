using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Npgsql;

namespace Twofold.Server.Storage;

/// <summary>
/// The shared locks as PostgreSQL advisory locks. A lock belongs to the session that took it,
/// so each is held on a connection of its own, never pooled: closing it lets the lock go, and a
/// server killed while holding one lets it go with its connection.
/// </summary>
public sealed class PostgresLocks(string connectionString) : SharedLocks
{
    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(connectionString) { Pooling = false }.ConnectionString);

    public override async Task<IAsyncDisposable> HoldAsync(string name, CancellationToken cancel = default)
    {
        var connection = await source.OpenConnectionAsync(cancel);
        try
        {
            await using var command = new NpgsqlCommand("SELECT pg_advisory_lock($1)", connection);
            command.Parameters.Add(new NpgsqlParameter { Value = KeyOf(name) });
            await command.ExecuteNonQueryAsync(cancel);
            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    /// <summary>The lock's number: the same name gives the same number in every process.</summary>
    static long KeyOf(string name) => BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes("twofold:" + name)));
}
