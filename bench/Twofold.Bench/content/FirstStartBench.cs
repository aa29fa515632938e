using System.Diagnostics;
using Twofold.ContentGen.Output;
using Twofold.Server.Bucket;

namespace Twofold.Bench.Content;

/// <summary>
/// What the embedded server's first start costs in the background, as the server does it: the
/// first published lists from the records the game's resources were built with, then the content
/// tool's bucket run without pictures for the next step (run once a player comes near the end
/// of the first lists), in CPU-seconds over all cores and in wall time. "all" measures every
/// published level's record instead, what a first start cost while the lists grew to their end
/// in the background.
/// </summary>
public static class FirstStartBench
{
    /// <summary>First-start CPU-seconds before records were found without full drawings, and after the dense scenes made them dear again.</summary>
    const double BeforeSeconds = 200, DenseScenesSeconds = 2100;

    public static int Run(string[] args)
    {
        var folder = Path.Combine(Path.GetTempPath(), "twofold-bench-first-start-" + Environment.ProcessId);
        try
        {
            Console.WriteLine($"content: the embedded server's first start; load {LoadAverage()}");
            if (args is ["all", ..])
            {
                Print("every published level", () => BucketContent.Write(folder, pictures: false));
                return 0;
            }
            var resources = Path.Combine(AppContext.BaseDirectory, "Resources");
            var first = Print($"first lists of {BucketContent.FirstListLength} levels", () => BucketContent.WriteFirstLists(folder, resources));
            if (first == null) Console.WriteLine("  (the game's resources hold no records of this generator: the first step is drawn below)");
            Print($"next step, {PublishedContent.DefaultSteps[1]} levels", () => BucketContent.Write(folder, pictures: false, listLength: PublishedContent.DefaultSteps[1]));
            return 0;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    static ContentReport? Print(string what, Func<ContentReport?> write)
    {
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var report = write();
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds;
        Console.WriteLine($"  {what}: {report?.PairsGenerated ?? 0} records drawn, {report?.PairsReused ?? 0} taken as made");
        Console.WriteLine($"    CPU : {cpu,8:0.00} s over {Environment.ProcessorCount} cores   (a first start before the dense scenes ~{BeforeSeconds:0} s, with them ~{DenseScenesSeconds:0} s: {cpu / BeforeSeconds:0.0000}x and {cpu / DenseScenesSeconds:0.0000}x)");
        Console.WriteLine($"    wall: {clock.Elapsed.TotalSeconds,8:0.00} s");
        return report;
    }

    static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
