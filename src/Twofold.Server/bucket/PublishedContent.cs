using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;

namespace Twofold.Server.Bucket;

/// <summary>
/// The published level files, order lists and daily list, written by the server itself when
/// none were put in its content or published folders. Every listed picture needs its record in
/// the level file before the game downloads it, and a record takes a full drawing, so the lists
/// grow in steps: short lists with all their records within seconds of the first request, then
/// longer ones in the background on a few threads, each step kept for the next start. A list is
/// never longer than the records beside it.
/// </summary>
public sealed class PublishedContent(string folder, int threads, IReadOnlyList<int> steps, ILogger log) : IDisposable
{
    /// <summary>
    /// The lengths the lists grow through: ten more levels at a time up to 200, a hundred up to
    /// 1,000, then five hundred, so the first lists come within seconds and a stop is never far off.
    /// </summary>
    public static IReadOnlyList<int> DefaultSteps { get; } = Steps();

    static List<int> Steps()
    {
        var steps = new List<int>();
        for (var length = PictureCatalog.BuiltInLevelCount + 10; length < FullLength; length += length < 200 ? 10 : length < 1000 ? 100 : 500)
            steps.Add(length);
        steps.Add(FullLength);
        return steps;
    }

    static int FullLength => PictureCatalog.BuiltInLevelCount + PictureCatalog.PoolSize;

    readonly Lock gate = new();
    readonly CancellationTokenSource stop = new();
    Task? firstStep;

    public string Folder { get; } = folder;

    /// <summary>The list length written so far; 0 before the first step.</summary>
    public int Length { get; private set; }

    /// <summary>Starts the steps on first use; completes when the first step is written.</summary>
    public Task EnsureStartedAsync()
    {
        lock (gate)
        {
            if (firstStep != null) return firstStep;
            var first = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            firstStep = first.Task;
            // The generator draws with Parallel.ForEach, which runs on the current task scheduler:
            // a scheduler of a few threads keeps it from taking every core of the game's machine.
            var scheduler = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, threads).ConcurrentScheduler;
            Task.Factory.StartNew(() => Grow(first), stop.Token, TaskCreationOptions.LongRunning, scheduler);
            return firstStep;
        }
    }

    void Grow(TaskCompletionSource first)
    {
        try
        {
            foreach (var length in steps)
            {
                if (stop.IsCancellationRequested) break;
                var report = BucketContent.Write(Folder, pictures: false, listLength: length);
                Length = length;
                first.TrySetResult();
                log.LogInformation("published order lists of {Length} levels ({Report})", length, report);
            }
        }
        catch (Exception e)
        {
            log.LogError(e, "the published order lists stopped growing at {Length} levels", Length);
            first.TrySetException(e);
        }
    }

    /// <summary>Stops after the step being written.</summary>
    public void Dispose() => stop.Cancel();
}
