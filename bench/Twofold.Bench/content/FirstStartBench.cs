using System.Diagnostics;
using Twofold.ContentGen.Output;

namespace Twofold.Bench.Content;

/// <summary>
/// What the embedded server's first start costs in the background: the content tool's bucket
/// run without pictures, the records of every published level (as its last and longest step
/// writes them), in CPU-seconds over all cores and in wall time.
/// </summary>
public static class FirstStartBench
{
    public static int Run(string[] args)
    {
        var levels = args.Length > 0 && int.TryParse(args[0], out var n) ? n : (int?)null;
        var folder = Path.Combine(Path.GetTempPath(), "twofold-bench-first-start-" + Environment.ProcessId);
        try
        {
            var process = Process.GetCurrentProcess();
            var cpuBefore = process.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            var report = BucketContent.Write(folder, pictures: false, listLength: levels);
            process.Refresh();
            var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds;
            Console.WriteLine($"content: first start of the embedded server, records of {report.PairsGenerated} pictures; load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
            Console.WriteLine($"  CPU      : {cpu,8:0.0} s over {Environment.ProcessorCount} cores");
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
