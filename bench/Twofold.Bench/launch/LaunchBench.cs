using System.Diagnostics;
using Twofold.Bench.Load;

namespace Twofold.Bench.Launch;

/// <summary>
/// Launch to first frame, in one run: the game as `dotnet run` starts it (the dotnet host, code
/// compiled as it runs) and as the published package starts it (runtime inside, compiled ahead),
/// each beside a start of the same kind that does nothing (an empty program under dotnet; the
/// package's --version). Each figure is the median of [runs] starts sharing one data folder, as a
/// player's starts do; the first of them is also shown, since a fresh install starts without the
/// runtime's record of what the last start compiled. Needs a display.
/// </summary>
public static class LaunchBench
{
    public static int Run(string[] args)
    {
        var runs = args.Length > 0 && int.TryParse(args[0], out var r) && r > 0 ? r : 7;
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
        {
            Console.Error.WriteLine("launch: needs a display (xvfb-run -a)");
            return 2;
        }
        var package = PublishedPackage.Find();
        Console.WriteLine($"launch: {Environment.ProcessorCount} cores, load average {LoadAverage()} at the start; median of {runs} starts (first start in brackets)");
        Console.WriteLine("  first frame: the first frame the game puts on screen, once its home scene is built (the start's splash over the home screen, as a player first sees it); timed from the launch to the game's log line saying it was presented");
        var bare = Median(runs, () => LaunchTiming.ToExit(LaunchTiming.BareDotnet()));
        Print("dotnet Twofold.App.dll (as dotnet run)", runs, LaunchTiming.DotnetGame, bare, "a bare dotnet start of an empty program");
        if (package == null) Console.WriteLine("  the published package is not there: dotnet publish src/Twofold.App -p:PublishProfile=linux-x64 (or packaging/build-deb) makes it");
        else
        {
            var packageBare = Median(runs, () => LaunchTiming.ToExit(LaunchTiming.Command(package, "--version")));
            Print($"the published package ({Path.GetRelativePath(Environment.CurrentDirectory, package)})", runs,
                folder => LaunchTiming.Command(package, "--data-dir", folder), packageBare, "its own start that does nothing (--version)");
            Console.WriteLine($"    bare starts: dotnet {Stats.Ms(bare)}, the package's {Stats.Ms(packageBare)}");
        }
        Console.WriteLine($"  load average at the end {LoadAverage()}");
        return 0;
    }

    static void Print(string what, int runs, Func<string, ProcessStartInfo> start, double bare, string bareName)
    {
        var folder = Path.Combine(Path.GetTempPath(), "twofold-bench-launch-" + Guid.NewGuid().ToString("N"));
        try
        {
            var starts = Enumerable.Range(0, runs).Select(_ => LaunchTiming.FirstFrame(start(folder))).ToList();
            var first = starts[0];
            var seconds = Stats.Median(starts.Select(s => s.Seconds).ToList());
            Console.WriteLine($"  {what}:");
            Console.WriteLine($"    launch -> first frame {Stats.Ms(seconds)} [{Stats.Ms(first.Seconds)}], {seconds / bare:0.0}x {bareName}");
            Console.WriteLine($"    on the way: {Stats.Median(starts.Select(s => (double)s.MethodsCompiled).ToList()):0} methods compiled [{first.MethodsCompiled}], "
                + $"{Stats.Ms(Stats.Median(starts.Select(s => s.CpuSeconds).ToList()))} of processor time [{Stats.Ms(first.CpuSeconds)}]");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static double Median(int runs, Func<double> run) => Stats.Median(Enumerable.Range(0, runs).Select(_ => run()).ToList());

    static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
}
