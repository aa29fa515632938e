using System.Diagnostics;

namespace Twofold.Bench.Frames;

/// <summary>
/// Starting the game against starting nothing: real seconds from launching
/// <c>dotnet Twofold.App.dll</c> until it reports its first frame presented, and from launching
/// this program with <c>empty</c> (it returns before doing anything) until it exits.
/// </summary>
static class LaunchTiming
{
    public const string EmptyCommand = "empty";

    public static double FirstFrame(string dataFolder)
    {
        var start = Start(Path.Combine(AppContext.BaseDirectory, "Twofold.App.dll"), "--frames", "3", "--data-dir", dataFolder);
        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        double? seen = null;
        while (app.StandardOutput.ReadLine() is { } line)
        {
            if (seen == null && line.Contains(Engine.Core.FrameLoop.FirstFrameLine, StringComparison.Ordinal)) seen = clock.Elapsed.TotalSeconds;
        }
        app.WaitForExit();
        return seen ?? throw new InvalidOperationException($"the game never reported its first frame (exit code {app.ExitCode})");
    }

    public static double EmptyProgram()
    {
        var clock = Stopwatch.StartNew();
        using var empty = Process.Start(Start(typeof(LaunchTiming).Assembly.Location, EmptyCommand))!;
        empty.WaitForExit();
        return clock.Elapsed.TotalSeconds;
    }

    static ProcessStartInfo Start(string assembly, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(assembly);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return start;
    }
}
