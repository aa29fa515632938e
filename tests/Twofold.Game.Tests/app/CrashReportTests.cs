/*
 * Covers a crash from the report it writes to the notice the player sees. One test crashes the
 * program on purpose, checks the report line by line, then starts twice more on the same data
 * folder: the first start must mention the report, the second must not. Another shows that a clean
 * folder yields neither report nor mention. The last drives the notice panel on the home screen
 * inside a LevelFlowHost, without a real crash.
 */
using System.Globalization;
using System.Numerics;
using Twofold.App;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.App;

public sealed class CrashReportTests : IDisposable
{
    /// <summary>
    /// Only the fixed beginning of the log line; the report's path follows it.
    /// </summary>
    const string ToldLine = "the last run stopped unexpectedly; its crash report is ";

    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void a_crash_leaves_a_report_with_the_version_time_exception_and_last_log_lines_which_the_next_start_tells_of_once()
    {
        // The report's time stops at milliseconds, so it could read slightly earlier than the real
        // moment; one second of slack absorbs that.
        var before = DateTime.UtcNow.AddSeconds(-1);
        var (code, errors) = ProgramProcess.Run("--headless", "--fixed-dt", "0.02", "--crash-after-frames", "40", "--data-dir", data.Path);

        Assert.Equal(AppRunner.Failed, code);
        var report = Assert.Single(Directory.GetFiles(data.Path, "crash-*.txt"));
        Assert.Contains($"twofold: a crash report is in {report}", errors);
        Assert.Contains("InvalidOperationException: the crash asked for by --crash-after-frames 40", errors);

        var lines = File.ReadAllLines(report);
        Assert.Equal("Twofold crash report", lines[0]);
        Assert.Equal($"version: {AppVersion.Text}", lines[1]);
        // Cuts off the label and the UTC suffix. The parsed value has no time zone kind, but
        // DateTime comparison goes by ticks, so it can be held against UtcNow.
        var time = DateTime.ParseExact(lines[2]["time: ".Length..^" UTC".Length], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        Assert.InRange(time, before, DateTime.UtcNow);
        var exception = Array.IndexOf(lines, "exception:");
        Assert.StartsWith("System.InvalidOperationException: the crash asked for by --crash-after-frames 40", lines[exception + 1]);
        Assert.Contains(lines, l => l.Contains("AppRunner.RunGame", StringComparison.Ordinal));
        // The report ends with the log as the file has it, up to the crash.
        var logStart = Array.FindIndex(lines, l => l.StartsWith("last ", StringComparison.Ordinal) && l.EndsWith(" log lines:", StringComparison.Ordinal));
        // Everything after the heading is log, and the heading's own count must agree with it.
        var logged = lines[(logStart + 1)..];
        Assert.Equal($"last {logged.Length} log lines:", lines[logStart]);
        Assert.InRange(logged.Length, 2, 200);
        // Has to be compared before the next start, because each start begins player.log afresh:
        // the line found after the first restart is gone after the second.
        Assert.Equal(File.ReadAllLines(Path.Combine(data.Path, "player.log")).TakeLast(logged.Length), logged);
        Assert.StartsWith("ran 40 frames", logged[^1]);

        Assert.Equal(AppRunner.Ok, StartAgain());
        Assert.Equal([ToldLine + report], File.ReadAllLines(Path.Combine(data.Path, "player.log")).Where(l => l.StartsWith(ToldLine, StringComparison.Ordinal)));

        Assert.Equal(AppRunner.Ok, StartAgain());
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(data.Path, "player.log")), l => l.StartsWith(ToldLine, StringComparison.Ordinal));
        // Being told of a report does not delete it, and the restarts add none.
        Assert.Single(Directory.GetFiles(data.Path, "crash-*.txt"));
    }

    [Fact]
    public void a_start_without_a_crash_before_it_tells_of_none_and_writes_no_report()
    {
        Assert.Equal(AppRunner.Ok, StartAgain());

        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(data.Path, "player.log")), l => l.StartsWith(ToldLine, StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(data.Path, "crash-*"));
    }

    [Fact]
    public void the_notice_waits_for_the_home_screen_after_the_splash_then_shows_the_report_until_clicked()
    {
        using var flow = new LevelFlowHost();
        flow.Store(StoredKeys.Tutorial, 1);
        flow.Store(StoredKeys.Level, 3);
        var run = flow.Register();
        flow.Engine.Scenes.LoadNow(GameScenes.Home);
        var report = Path.Combine(flow.DataFolder, "crash-20270104-013012.txt");
        var notice = FootNoticePanel.Crash(flow.Engine, run, report);
        var card = notice.Fade.Object;

        flow.Host.Step(30);
        Assert.False(card.ActiveInHierarchy, "the notice showed under the splash");
        // The pattern is satisfied both when the splash object is gone and when it is merely
        // inactive.
        flow.StepUntil(() => Live.Of<FakeSplashScreen>() is not { Object.ActiveInHierarchy: true }, "the splash ends");
        flow.StepUntil(() => notice.Fade.Alpha >= 1f, "the notice fades in");
        // The notice shortens the user's home folder to ~, so the expected path is shortened
        // likewise.
        Assert.Contains(report.Replace(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "~"), notice.Text);
        Assert.Equal(notice.Text, card.GetComponentInChildren<TextWidget>()!.Text);

        var rect = card.GetComponent<UiRect>()!.WindowRect;
        // Taps the middle of the card, wherever the layout has put it.
        flow.Host.Tap(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        flow.Host.Step(2);
        Assert.True(notice.IsDestroyed);
    }

    /// <summary>
    /// The shared data folder is what carries the crash report from one start to the next.
    /// </summary>
    int StartAgain() => AppRunner.Run(["--headless", "--fixed-dt", "0.02", "--frames", "5", "--data-dir", data.Path], TextWriter.Null, TextWriter.Null, _ => null);
}
