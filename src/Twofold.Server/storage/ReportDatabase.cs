using System.Data.Common;
using System.Globalization;

namespace Twofold.Server.Storage;

/// <summary>
/// The reports' tables: one per report path, one row per report, a column per query key.
/// SQLite and PostgreSQL share the schema and every statement; they differ in how a
/// connection is made and how the row id is declared. Every value goes in as a parameter.
/// </summary>
public abstract class ReportDatabase : IAsyncDisposable
{
    /// <summary>What the log and the benchmark call this database.</summary>
    public abstract string Name { get; }

    /// <summary>Which database of its kind, for the start-up line: a file, or a database on a host.</summary>
    public abstract string Where { get; }

    /// <summary>How many batches may be written at once: one for a single-writer file, more for a server.</summary>
    public abstract int Writers { get; }

    protected abstract string IdColumn { get; }

    protected abstract DbConnection CreateConnection();

    /// <summary>
    /// How long a write waits for a database another process holds before it gives up (the
    /// request is answered 503): long enough for a short lock, short enough that nothing queues.
    /// </summary>
    public static readonly TimeSpan BusyWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Null while the database is where it was opened; else what is gone (a file removed while the
    /// server runs), which commits would go on landing in unseen. Only a file database can lose it.
    /// </summary>
    public virtual string? Missing() => null;

    /// <summary>True when a write failed because another process holds the database: a later batch would only wait behind it too.</summary>
    public virtual bool IsBusy(Exception failure) => false;

    /// <summary>Lets go of every kept connection, so that the next one opens the database as it is now.</summary>
    public virtual void ForgetConnections() { }

    /// <summary>Per-connection settings that must hold before anything is written.</summary>
    protected virtual Task PrepareAsync(DbConnection connection, CancellationToken cancel) => Task.CompletedTask;

    public async Task CreateSchemaAsync(CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        foreach (var kind in ReportKinds.All)
        {
            await using var command = connection.CreateCommand();
            var columns = kind.Fields.Select(f => $"{f.Column} {SqlType(f.Kind)} NOT NULL");
            command.CommandText = $"CREATE TABLE IF NOT EXISTS {kind.Table} ({IdColumn}, received_at TEXT NOT NULL, device_id TEXT NOT NULL, {string.Join(", ", columns)})";
            await command.ExecuteNonQueryAsync(cancel);
        }
    }

    /// <summary>A connection for one writer, kept until it is disposed or a write fails.</summary>
    public async Task<ReportInserts> OpenInsertsAsync(CancellationToken cancel = default) => new(await OpenAsync(cancel));

    public async Task<long> CountAsync(ReportKind kind, CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COUNT(*) FROM {kind.Table}";
        return Convert.ToInt64(await command.ExecuteScalarAsync(cancel), CultureInfo.InvariantCulture);
    }

    /// <summary>Every stored report of a kind, oldest first.</summary>
    public async Task<List<StoredReport>> ReadAsync(ReportKind kind, CancellationToken cancel = default)
    {
        await using var connection = await OpenAsync(cancel);
        await using var command = connection.CreateCommand();
        command.CommandText = $"SELECT device_id, {string.Join(", ", kind.Fields.Select(f => f.Column))} FROM {kind.Table} ORDER BY id";
        await using var reader = await command.ExecuteReaderAsync(cancel);
        var rows = new List<StoredReport>();
        while (await reader.ReadAsync(cancel))
        {
            var values = kind.Fields.Select((f, i) => ValueOf(f.Kind, reader.GetValue(i + 1))).ToList();
            rows.Add(new StoredReport(reader.GetString(0), values));
        }
        return rows;
    }

    public abstract ValueTask DisposeAsync();

    async Task<DbConnection> OpenAsync(CancellationToken cancel)
    {
        var connection = CreateConnection();
        try
        {
            await connection.OpenAsync(cancel);
            await PrepareAsync(connection, cancel);
            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    static string SqlType(ValueKind kind) => kind switch
    {
        ValueKind.Integer => "BIGINT",
        ValueKind.Boolean => "BOOLEAN",
        _ => "TEXT",
    };

    /// <summary>A stored value as the game wrote it ("True", "-3"), whichever database kept it.</summary>
    static string ValueOf(ValueKind kind, object value) => kind switch
    {
        ValueKind.Integer => Convert.ToInt64(value, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        ValueKind.Boolean => Convert.ToBoolean(value, CultureInfo.InvariantCulture) ? "True" : "False",
        _ => (string)value,
    };
}
