using System.Threading.Channels;
using Twofold.Server.Reports;

namespace Twofold.Server.Storage;

/// <summary>
/// Group commit: reports that arrive while a batch is being committed wait and go into the
/// next batch together, so one sync to disk acknowledges many reports. <see cref="StoreAsync"/>
/// completes only after the report's transaction has committed; a failed commit fails every
/// report of its batch, and none of them is answered as stored. A database another process
/// holds fails its batch after <see cref="ReportDatabase.BusyWait"/> and every report queued
/// behind it at once, so no request waits through several such waits. A database whose file was
/// removed fails the batch that finds it gone (its commit went where no one will read it) and
/// the next batch starts a new file with its tables.
/// </summary>
public sealed class ReportWriter : IAsyncDisposable
{
    public const int MaxBatch = 512;

    readonly ReportDatabase database;
    readonly Channel<Pending> queue = Channel.CreateBounded<Pending>(new BoundedChannelOptions(MaxBatch * 16)
    {
        SingleWriter = false,
        FullMode = BoundedChannelFullMode.Wait,
    });
    readonly Task[] loops;

    public ReportWriter(ReportDatabase database)
    {
        this.database = database;
        loops = [.. Enumerable.Range(0, database.Writers).Select(_ => Task.Run(WriteBatchesAsync))];
    }

    /// <summary>Completes when the report is committed.</summary>
    public async Task StoreAsync(Report report, CancellationToken cancel)
    {
        var pending = new Pending(report);
        await queue.Writer.WriteAsync(pending, cancel);
        await pending.Stored.Task.WaitAsync(cancel);
    }

    async Task WriteBatchesAsync()
    {
        var batch = new List<Pending>(MaxBatch);
        var reports = new List<Report>(MaxBatch);
        ReportInserts? inserts = null;
        var startAnew = false;
        try
        {
            while (await queue.Reader.WaitToReadAsync())
            {
                while (batch.Count < MaxBatch && queue.Reader.TryRead(out var pending))
                {
                    batch.Add(pending);
                    reports.Add(pending.Report);
                }
                if (batch.Count == 0) continue;
                try
                {
                    if (startAnew) await database.CreateSchemaAsync();
                    startAnew = false;
                    inserts ??= await database.OpenInsertsAsync();
                    await inserts.WriteAsync(reports);
                    if (database.Missing() is string gone) throw new DatabaseGoneException(gone);
                    foreach (var pending in batch) pending.Stored.TrySetResult();
                }
                catch (Exception e)
                {
                    foreach (var pending in batch) pending.Stored.TrySetException(e);
                    if (database.IsBusy(e))
                    {
                        while (queue.Reader.TryRead(out var waiting)) waiting.Stored.TrySetException(e);
                    }
                    // The connection may be broken (a database restarted); the next batch opens another.
                    if (inserts != null) await inserts.DisposeAsync();
                    inserts = null;
                    if (e is DatabaseGoneException)
                    {
                        database.ForgetConnections();
                        startAnew = true;
                    }
                }
                batch.Clear();
                reports.Clear();
            }
        }
        finally
        {
            if (inserts != null) await inserts.DisposeAsync();
        }
    }

    /// <summary>Writes what is queued, then stops.</summary>
    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await Task.WhenAll(loops);
    }

    sealed class Pending(Report report)
    {
        public Report Report { get; } = report;

        public TaskCompletionSource Stored { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
