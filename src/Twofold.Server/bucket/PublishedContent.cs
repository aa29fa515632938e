using System.Diagnostics;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;
using Twofold.Server.Storage;

namespace Twofold.Server.Bucket;

/// <summary>
/// The published level files, order lists and daily list, written by the server itself when
/// none were put in its content or published folders. Every listed picture needs its record in
/// the level file before the game downloads it, so the lists grow in steps, each only as far as
/// the players have come: short lists with all their records as the server starts (what a start
/// kept from the last one, else the first step, from the records in the game's resources), then the next step each time a picture is asked
/// for within <see cref="LookAhead"/> levels of a list's end, each step kept for the next start.
/// A list is never longer than the records beside it. Each step is the content tool's own run in
/// a process of its own at low priority, so that stopping the server (or the game) ends it at
/// once and gives its memory back. Servers that share the folder take turns through a shared
/// lock, so each step is written once: the run of a server that comes second finds it written.
/// </summary>
public sealed class PublishedContent(string folder, int threads, IReadOnlyList<int> steps, SharedLocks locks, ILogger log) : IDisposable
{
    /// <summary>
    /// The lengths the lists grow through: ten more levels at a time up to 200, a hundred up to
    /// 1,000, then five hundred, so a step costs seconds and a stop is never far off.
    /// </summary>
    public static IReadOnlyList<int> DefaultSteps { get; } = Steps();

    /// <summary>
    /// Levels published beyond the furthest picture asked for: twice what the game fetches ahead,
    /// so the lists a player downloads at the next start reach well past where they stopped.
    /// </summary>
    public const int LookAhead = 20;

    static int FullLength => PictureCatalog.BuiltInLevelCount + PictureCatalog.PoolSize;

    readonly Lock gate = new();
    readonly CancellationTokenSource stop = new();
    readonly TaskCompletionSource first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly SemaphoreSlim wanted = new(0);
    readonly Lazy<Dictionary<int, int[]>> positions = new(Positions);
    bool started;
    int target;
    Task? growing;
    Process? running;

    public string Folder { get; } = folder;

    /// <summary>The game's resources, whose records publish the first lists before anything is drawn; none leaves that to the first step.</summary>
    public string? BuiltInResources { get; init; }

    /// <summary>The list length written so far; 0 before the first step.</summary>
    public int Length { get; private set; }

    /// <summary>The length the lists are growing to (the step being written, or the last one written).</summary>
    public int Target
    {
        get { lock (gate) return target; }
    }

    /// <summary>Starts the steps on first use; completes when the first step is written.</summary>
    public Task EnsureStartedAsync()
    {
        lock (gate)
        {
            if (!started && steps.Count > 0)
            {
                started = true;
                target = StepFor(Math.Max(steps[0], KeptLength()));
                growing = Task.Run(GrowAsync);
            }
            else if (steps.Count == 0) first.TrySetResult();
        }
        return first.Task;
    }

    /// <summary>
    /// A picture was asked for: when it stands within <see cref="LookAhead"/> levels of the end of
    /// a list written so far, or beyond it (a player whose list came from a longer one kept
    /// before), the lists grow to the step that reaches that far past it.
    /// </summary>
    public void Asked(int id)
    {
        if (steps.Count == 0 || !positions.Value.TryGetValue(id, out var at)) return;
        var written = Length;
        // Listed: the furthest place it is listed at; not listed yet: the nearest place it will be.
        var furthest = at.Any(p => p < written) ? at.Where(p => p < written).Max() : at.Min();
        if (furthest + LookAhead < written) return;
        lock (gate)
        {
            var next = StepFor(furthest + 1 + LookAhead);
            if (!started || next <= target) return;
            target = next;
        }
        wanted.Release();
    }

    async Task GrowAsync()
    {
        try
        {
            await PublishKeptOrBuiltInAsync();
            while (true)
            {
                int length;
                lock (gate) length = target;
                if (length > Length)
                {
                    await using (await locks.HoldAsync("published lists", stop.Token)) await WriteAsync(length);
                    Length = length;
                    first.TrySetResult();
                    continue;
                }
                await wanted.WaitAsync(stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
            first.TrySetCanceled();
        }
        catch (Exception e)
        {
            log.LogError("the published order lists stopped growing at {Length} levels: {Reason}", Length, e.Message);
            first.TrySetException(e);
        }
    }

    /// <summary>
    /// Lists a start can answer at once, before anything is drawn: those the last start left, or
    /// else the first lists, with the records the game was built with.
    /// </summary>
    async Task PublishKeptOrBuiltInAsync()
    {
        await using (await locks.HoldAsync("published lists", stop.Token))
        {
            var kept = KeptLength();
            if (kept == 0 && BuiltInResources != null && BucketContent.WriteFirstLists(Folder, BuiltInResources) != null) kept = KeptLength();
            if (kept == 0) return;
            Length = kept;
            first.TrySetResult();
        }
    }

    /// <summary>The first step at least as long as <paramref name="length"/>, or the last step.</summary>
    int StepFor(int length) => steps.FirstOrDefault(s => s >= length, steps[^1]);

    /// <summary>The length an earlier start left written, 0 when none (or none that parses).</summary>
    int KeptLength()
    {
        var list = Path.Combine(Folder, BucketKeys.LevelList(1));
        try
        {
            return File.Exists(list) && Json.TryFromUtf8<LevelSave>(File.ReadAllBytes(list), out var kept, out _) ? kept?.LevelData?.LevelArr?.Count ?? 0 : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>Where each pool picture stands in each full order list.</summary>
    static Dictionary<int, int[]> Positions()
    {
        var at = new Dictionary<int, List<int>>();
        for (var n = 1; n <= LevelOrders.PublishedListCount; n++)
        {
            var list = LevelOrders.LevelList(n).LevelData.LevelArr;
            for (var i = PictureCatalog.BuiltInLevelCount; i < list.Count; i++)
            {
                if (!at.TryGetValue(list[i], out var places)) at[list[i]] = places = [];
                places.Add(i);
            }
        }
        return at.ToDictionary(e => e.Key, e => e.Value.ToArray());
    }

    async Task WriteAsync(int length)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Twofold.ContentGen.exe" : "Twofold.ContentGen"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A server killed outright cannot end the run itself, so the run watches for the server.
        foreach (var arg in new[] { "bucket", "--pictures", "none", "--levels", length.ToString(), "--out", Folder, "--parent", Environment.ProcessId.ToString() }) start.ArgumentList.Add(arg);
        // The runtime sizes its thread pool, and so the drawing, by the cores it is told of.
        start.Environment["DOTNET_PROCESSOR_COUNT"] = threads.ToString();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the content tool did not start");
        lock (gate) running = process;
        try { process.PriorityClass = ProcessPriorityClass.BelowNormal; }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { }
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        try { await process.WaitForExitAsync(stop.Token); }
        catch (OperationCanceledException)
        {
            // A stop that came before this run was known to Dispose: the run is ended here.
            process.Kill();
            throw;
        }
        finally
        {
            lock (gate) running = null;
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"the content tool exited with {process.ExitCode}: {(await errors).Trim()}");
    }

    static List<int> Steps()
    {
        var steps = new List<int>();
        for (var length = BucketContent.FirstListLength; length < FullLength; length += length < 200 ? 10 : length < 1000 ? 100 : 500)
            steps.Add(length);
        steps.Add(FullLength);
        return steps;
    }

    /// <summary>Ends the step being written; what the last finished step wrote stays.</summary>
    public void Dispose()
    {
        stop.Cancel();
        first.TrySetCanceled();
        // Ended here and now, not by the step that waits on it: the server's process may end as
        // soon as this returns. The run starts no processes of its own, so no tree to stop (a
        // tree is stopped with SIGSTOP first, and a parent gone meanwhile would leave it stopped).
        lock (gate)
        {
            if (running is { } process)
            {
                try
                {
                    process.Kill();
                    process.WaitForExit(TimeSpan.FromSeconds(5));
                }
                catch (InvalidOperationException) { }
            }
        }
        // The first lists are written in this process and cannot be cut short: they take a moment,
        // after which nothing is left writing into the folder.
        try { growing?.Wait(TimeSpan.FromSeconds(10)); }
        catch (AggregateException) { }
    }
}
