/*
 * Checks that a content run does not outlive the process it works for: when that process is
 * killed, when a server stops in good order, and when the parent has gone before the run begins.
 * Two tests start the tool through StartRun with a parent id of their choice; the third lets a
 * real server start it and finds the process through ContentRuns. The tests read /proc and run the
 * sleep and true commands, so they need a system that has them.
 */
using System.Diagnostics;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Cli;

namespace Twofold.Server.Tests.Bucket;

/// <summary>The content tool's run that a server starts to write its published lists.</summary>
public sealed class ContentRunTests
{
    [Fact]
    public async Task A_run_ends_when_the_process_that_started_it_is_killed_outright()
    {
        using var folder = new TempFolder();
        // A sleeping process plays the parent, because killing the test's own process would end
        // the test too.
        using var parent = Process.Start("sleep", "600");
        using var run = StartRun(folder.Path, parent.Id);
        try
        {
            // The parent may be killed only once the run is watching it; earlier, this would be
            // the case of a parent already gone. A run that has exited also ends the wait, so the
            // next line reports it at once.
            await RealTimeWait.Until(() => run.HasExited || HasThread(run, "parent watch"), "the run watching its parent");
            Assert.False(run.HasExited, "the run ended before its parent did");
            parent.Kill();

            using var patience = new CancellationTokenSource(RealTimeWait.HangGuard);
            await run.WaitForExitAsync(patience.Token);
            Assert.Equal(ParentWatch.ParentGoneExitCode, run.ExitCode);
        }
        finally
        {
            if (!run.HasExited) run.Kill(entireProcessTree: true);
            if (!parent.HasExited) parent.Kill();
        }
    }

    [Fact]
    public async Task A_server_that_stops_ends_its_run_before_the_stop_returns()
    {
        // A step 1000 levels past the built-in ones, drawn on one thread, keeps the run busy until
        // the server is stopped.
        var server = await RunningServer.StartAsync(s => s with { PublishedSteps = [PictureCatalog.BuiltInLevelCount + 1000], DrawingThreads = 1 });
        // Not awaited yet: the task is still pending while the run draws, and the stop must end it
        // as cancelled.
        var first = server.Server.Published.EnsureStartedAsync();
        await RealTimeWait.Until(() => ContentRuns.Writing(server.DataFolder).Count > 0, "the server's content run started");
        var run = ContentRuns.Writing(server.DataFolder).Single();

        await server.DisposeAsync();

        // Gone, not merely stopped: a stopped orphan would hold its memory for ever.
        if (!run.HasExited) Assert.Fail($"the run is still there: {File.ReadAllText($"/proc/{run.Id}/stat")}");
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => first);
    }

    [Fact]
    public async Task A_run_whose_parent_has_already_gone_does_not_start()
    {
        using var folder = new TempFolder();
        using var run = StartRun(folder.Path, GoneProcessId());

        await run.WaitForExitAsync();

        Assert.Equal(ParentWatch.ParentGoneExitCode, run.ExitCode);
        // An empty output folder shows that the run ended before it wrote anything.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    static Process StartRun(string output, int parent)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Twofold.ContentGen")) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in new[] { "bucket", "--pictures", "none", "--levels", "5051", "--out", output, "--parent", parent.ToString() }) start.ArgumentList.Add(arg);
        start.Environment["DOTNET_PROCESSOR_COUNT"] = "1";
        var run = Process.Start(start)!;
        // The text is not used, but both pipes must be drained, or a full one would block the run
        // on a write.
        _ = run.StandardOutput.ReadToEndAsync();
        _ = run.StandardError.ReadToEndAsync();
        return run;
    }

    static int GoneProcessId()
    {
        using var gone = Process.Start("true")!;
        gone.WaitForExit();
        return gone.Id;
    }

    /// <summary>
    /// Linux gives each thread's name in its comm file, cut to 15 characters; "parent watch" has 12
    /// and so can be compared whole.
    /// </summary>
    static bool HasThread(Process process, string name)
    {
        // Threads come and go while they are listed: one gone meanwhile is simply not the one.
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).Trim() == name) return true;
            }
            catch (IOException) { }
        }
        return false;
    }
}
