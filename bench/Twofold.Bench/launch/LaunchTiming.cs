using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Twofold.Bench.Launch;

/// <summary>
/// One start of a program, timed from the launch: until the game's log says its first frame was
/// presented (with what the game itself counted on the way), or until a program that does
/// nothing has exited.
/// </summary>
static partial class LaunchTiming
{
    public const string EmptyCommand = "empty";

    /// <summary>A start of the game: the seconds to its first frame, and the methods compiled and processor time it logged for that moment.</summary>
    public readonly record struct GameStart(double Seconds, int MethodsCompiled, double CpuSeconds);

    /// <summary>Starts the game with <paramref name="start"/> (its data folder given) for three frames.</summary>
    public static GameStart FirstFrame(ProcessStartInfo start)
    {
        foreach (var arg in new[] { "--frames", "3" }) start.ArgumentList.Add(arg);
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        var clock = Stopwatch.StartNew();
        using var app = Process.Start(start)!;
        GameStart? seen = null;
        while (app.StandardOutput.ReadLine() is { } line)
        {
            if (seen != null || !line.Contains(Engine.Core.FrameLoop.FirstFrameLine, StringComparison.Ordinal)) continue;
            var elapsed = clock.Elapsed.TotalSeconds;
            var counts = Counts().Match(line);
            seen = counts.Success
                ? new GameStart(elapsed, int.Parse(counts.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(counts.Groups[2].Value, CultureInfo.InvariantCulture) / 1000)
                : new GameStart(elapsed, -1, double.NaN);
        }
        app.WaitForExit();
        return seen ?? throw new InvalidOperationException($"{start.FileName} never reported its first frame (exit code {app.ExitCode})");
    }

    /// <summary>Seconds from launching <paramref name="start"/> to its exit.</summary>
    public static double ToExit(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>The game run by the dotnet host from the build output, as `dotnet run` does.</summary>
    public static ProcessStartInfo DotnetGame(string dataFolder) =>
        Command("dotnet", Path.Combine(AppContext.BaseDirectory, "Twofold.App.dll"), "--data-dir", dataFolder);

    /// <summary>This program doing nothing: the dotnet host's own start.</summary>
    public static ProcessStartInfo BareDotnet() => Command("dotnet", typeof(LaunchTiming).Assembly.Location, EmptyCommand);

    public static ProcessStartInfo Command(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return start;
    }

    [GeneratedRegex(@"; (\d+) methods compiled on the way, in \d+ ms; (\d+) ms of processor time")]
    private static partial Regex Counts();
}
