using System.Diagnostics;
using Twofold.ContentGen.Output;
using Twofold.Server.Bucket;

namespace Twofold.Bench.Content;

/// <summary>
/// What the embedded server's first start costs in the background, as the server does it: the
/// built-in levels published from the records the game's resources were built with, then the
/// content tool's bucket run without pictures for the first published lists (later steps run only
/// as players come near a list's end), in CPU-seconds over all cores and in wall time. "all"
/// measures every published level's record instead, what a first start cost while the lists
/// grew to their end in the background.
/// </summary>
public static class FirstStartBench
{
    /// <summary>First-start CPU-seconds before records were found without full drawings, and after the dense scenes made them dear again.</summary>
    const double BeforeSeconds = 200, DenseScenesSeconds = 2100;

    public static int Run(string[] args)
    {
        var all = args is ["all", ..];
        var levels = all ? (int?)null : args.Length > 0 && int.TryParse(args[0], out var n) ? n : PublishedContent.DefaultSteps[0];
        var folder = Path.Combine(Path.GetTempPath(), "twofold-bench-first-start-" + Environment.ProcessId);
        try
        {
            var process = Process.GetCurrentProcess();
            var cpuBefore = process.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            var adopted = !all && BucketContent.WriteBuiltIn(folder, Path.Combine(AppContext.BaseDirectory, "Resources")) != null;
            var report = BucketContent.Write(folder, pictures: false, listLength: levels);
            process.Refresh();
            var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds;
            var what = all ? "every published level" : $"the first lists of {levels} levels, {(adopted ? "the built-in and daily records taken from the game's resources" : "no records in the game's resources")}";
            Console.WriteLine($"content: first start of the embedded server, records of {report.PairsGenerated} pictures for {what}; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
            Console.WriteLine($"  CPU      : {cpu,8:0.0} s over {Environment.ProcessorCount} cores   (before the dense scenes ~{BeforeSeconds:0} s, with them ~{DenseScenesSeconds:0} s: {cpu / BeforeSeconds:0.000}x and {cpu / DenseScenesSeconds:0.000}x)");
            Console.WriteLine($"  wall     : {clock.Elapsed.TotalSeconds,8:0.0} s");
            Console.WriteLine($"  per record: {cpu * 1000 / Math.Max(1, report.PairsGenerated),7:0.0} ms CPU");
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
