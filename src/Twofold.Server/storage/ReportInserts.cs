using System.Data.Common;
using System.Globalization;
using Twofold.Server.Reports;

namespace Twofold.Server.Storage;

/// <summary>
/// One writer's connection, kept open from batch to batch, with the insert of each report kind
/// made once: a batch then only sets values, where building and parsing a statement for every
/// row cost more than writing the rows. A database that takes a batch of statements in one
/// round trip (PostgreSQL) gets each batch that way. After a failure the connection is not used
/// again; the writer opens a new one.
/// </summary>
public sealed class ReportInserts : IAsyncDisposable
{
    readonly DbConnection connection;
    readonly Dictionary<ReportKind, DbCommand> commands = [];

    internal ReportInserts(DbConnection connection) => this.connection = connection;

    /// <summary>Stores the reports in one transaction: when this returns, all of them are committed; when it throws, none is.</summary>
    public async Task WriteAsync(IReadOnlyList<Report> reports, CancellationToken cancel = default)
    {
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        if (connection.CanCreateBatch)
        {
            await using var batch = connection.CreateBatch();
            batch.Transaction = transaction;
            foreach (var report in reports)
            {
                var command = batch.CreateBatchCommand();
                command.CommandText = InsertSql(report.Kind);
                AddParameters(report, command.Parameters, command.CreateParameter);
                batch.BatchCommands.Add(command);
            }
            await batch.ExecuteNonQueryAsync(cancel);
        }
        else
        {
            foreach (var report in reports)
            {
                var command = CommandFor(report.Kind);
                command.Transaction = transaction;
                SetValues(report, command.Parameters);
                await command.ExecuteNonQueryAsync(cancel);
            }
        }
        await transaction.CommitAsync(cancel);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var command in commands.Values) await command.DisposeAsync();
        await connection.DisposeAsync();
    }

    DbCommand CommandFor(ReportKind kind)
    {
        if (commands.TryGetValue(kind, out var command)) return command;
        command = connection.CreateCommand();
        command.CommandText = InsertSql(kind);
        for (var i = 0; i < kind.Fields.Count + 2; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = "@p" + i;
            command.Parameters.Add(parameter);
        }
        commands[kind] = command;
        return command;
    }

    static string InsertSql(ReportKind kind)
    {
        var columns = kind.Fields.Select(f => f.Column);
        var parameters = Enumerable.Range(0, kind.Fields.Count + 2).Select(i => "@p" + i);
        return $"INSERT INTO {kind.Table} (received_at, device_id, {string.Join(", ", columns)}) VALUES ({string.Join(", ", parameters)})";
    }

    static void AddParameters(Report report, DbParameterCollection parameters, Func<DbParameter> create)
    {
        for (var i = 0; i < report.Values.Count + 2; i++)
        {
            var parameter = create();
            parameter.ParameterName = "@p" + i;
            parameters.Add(parameter);
        }
        SetValues(report, parameters);
    }

    static void SetValues(Report report, DbParameterCollection parameters)
    {
        parameters[0].Value = report.ReceivedAt.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        parameters[1].Value = report.DeviceId;
        for (var i = 0; i < report.Values.Count; i++) parameters[i + 2].Value = report.Values[i];
    }
}
