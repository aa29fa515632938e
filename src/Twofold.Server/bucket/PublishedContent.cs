using System.Diagnostics;
using Twofold.ContentGen.Catalog;
using Twofold.Server.Storage;

namespace Twofold.Server.Bucket;

/// <summary>
/// The published level files, order lists and daily list, written by the server itself when
/// none were put in its content or published folders. Every listed picture needs its record in
/// the level file before the game downloads it, and a record takes a full drawing, so the lists
/// grow in steps: short lists with all their records within seconds of the first request, then
/// longer ones in the background, each step kept for the next start. A list is never longer
/// than the records beside it. Each step is the content tool's own run in a process of its own
/// at low priority on a few cores, so that stopping the server (or the game) ends it at once
/// and gives its memory back. Servers that share the folder take turns through a shared lock, so
/// each step is written once: the run of a server that comes second finds it written.
/// </summary>
public sealed class PublishedContent(string folder, int threads, IReadOnlyList<int> steps, SharedLocks locks, ILogger log) : IDisposable
{
    /// <summary>
    /// The lengths the lists grow through: ten more levels at a time up to 200, a hundred up to
    /// 1,000, then five hundred, so the first lists come within seconds and a stop is never far off.
    /// </summary>
    public static IReadOnlyList<int> DefaultSteps { get; } = Steps();

    static int FullLength => PictureCatalog.BuiltInLevelCount + PictureCatalog.PoolSize;

    readonly Lock gate = new();
    readonly CancellationTokenSource stop = new();
    readonly TaskCompletionSource first = new(TaskCreationOptions.RunContinuationsAsynchronously);
    bool started;
    Process? running;

    public string Folder { get; } = folder;

    /// <summary>The list length written so far; 0 before the first step.</summary>
    public int Length { get; private set; }

    /// <summary>Starts the steps on first use; completes when the first step is written.</summary>
    public Task EnsureStartedAsync()
    {
        lock (gate)
        {
            if (!started)
            {
                started = true;
                _ = Task.Run(GrowAsync);
            }
        }
        return first.Task;
    }

    async Task GrowAsync()
    {
        try
        {
            foreach (var length in steps)
            {
                await using (await locks.HoldAsync("published lists", stop.Token)) await WriteAsync(length);
                Length = length;
                first.TrySetResult();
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
        for (var length = PictureCatalog.BuiltInLevelCount + 10; length < FullLength; length += length < 200 ? 10 : length < 1000 ? 100 : 500)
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
            if (running is not { } process) return;
            try
            {
                process.Kill();
                process.WaitForExit(TimeSpan.FromSeconds(5));
            }
            catch (InvalidOperationException) { }
        }
    }
}
