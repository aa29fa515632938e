/*
 * Checks how the log file is rotated, at each engine start and when it outgrows its limit, and
 * which recent lines the sink keeps in memory. The first test goes through whole GameEngine runs
 * and the static Log; the others drive a LogSink directly.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Headless;

namespace Twofold.Engine.Tests.Diagnostics;

public class LogFileTests
{
    [Fact]
    public void each_start_keeps_the_previous_runs_log_as_player_log_1_and_only_that_one()
    {
        using var folder = new TempFolder();
        foreach (var run in new[] { "first", "second", "third" })
        {
            // Disposed at the end of each pass, so one run is over before the next start moves its
            // log aside.
            using var engine = new GameEngine(new EngineOptions { Backend = new HeadlessBackend(), DataFolder = folder.Path, LogToConsole = false });
            Log.Info($"the {run} run");
        }

        Assert.Equal(["the third run"], File.ReadAllLines(folder.Combine("player.log")));
        Assert.Equal(["the second run"], File.ReadAllLines(folder.Combine("player.log.1")));
        Assert.False(File.Exists(folder.Combine("player.log.2")));
    }

    [Fact]
    public void a_log_that_outgrows_its_limit_within_a_run_starts_afresh_and_keeps_one_previous_file()
    {
        using var folder = new TempFolder();
        var sink = new LogSink { ToConsole = false, MaxFileChars = 1000 };
        sink.OpenFile(folder.Combine("player.log"));
        // Each line has 49 characters before its line break, so 100 lines come to about 5000 and
        // cross the limit of 1000 several times.
        for (var i = 0; i < 100; i++) sink.Write(LogLevel.Info, $"line {i:000} " + new string('.', 40));
        sink.CloseFile();

        var total = new FileInfo(folder.Combine("player.log")).Length + new FileInfo(folder.Combine("player.log.1")).Length;
        // Two files of about 1000 characters each, with some room for the line that crosses the
        // limit.
        Assert.InRange(total, 1, 2 * 1100);
        Assert.EndsWith("line 099 " + new string('.', 40), File.ReadAllLines(folder.Combine("player.log")).Last());
    }

    [Fact]
    public void the_sink_keeps_the_last_200_lines_oldest_first_as_the_file_has_them()
    {
        var sink = new LogSink { ToConsole = false };
        sink.Write(LogLevel.Info, "only");
        Assert.Equal(["only"], sink.Recent.ToList());

        for (var i = 0; i < 450; i++) sink.Write(i % 100 == 0 ? LogLevel.Error : LogLevel.Info, $"line {i}");

        var recent = sink.Recent.ToList();
        Assert.Equal(200, recent.Count);
        Assert.Equal("line 250", recent[0]);
        Assert.Equal("ERROR line 300", recent[50]);
        Assert.Equal("line 449", recent[^1]);
    }
}
