using System.Diagnostics;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;

namespace Twofold.Bench.Content;

/// <summary>
/// Throughput of the content generator on one thread and on every core: records per second
/// (what a level file needs: the scene, its five differences and their checks, no pictures)
/// and pictures per second (both pictures of a pair drawn, proved and encoded as JPEG).
/// </summary>
public static class PairGenerationBench
{
    public static int Run(string[] args)
    {
        var single = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 8;
        var cores = Environment.ProcessorCount;
        var parallel = args.Length > 1 && int.TryParse(args[1], out var p) ? p : cores * 4;
        var ids = PictureCatalog.LevelPool;

        PairGenerator.Generate(PictureCatalog.Recipe(ids[0]));
        var next = 1;
        List<int> Take(int count)
        {
            var taken = ids.Skip(next).Take(count).ToList();
            next += count;
            return taken;
        }
        var recordsOne = Measure(Take(single * 4), 1, encode: false);
        var recordsAll = Measure(Take(parallel * 4), cores, encode: false);
        var picturesOne = Measure(Take(single), 1, encode: true);
        var picturesAll = Measure(Take(parallel), cores, encode: true);

        Console.WriteLine($"content: {single * 4} records and {single} picture pairs on 1 thread, {parallel * 4} and {parallel} on {cores} cores; load {LoadAverage()}");
        Console.WriteLine($"  records  1 thread : {recordsOne,8:0.0} /s");
        Console.WriteLine($"  records  {cores} cores: {recordsAll,8:0.0} /s   ({recordsAll / recordsOne:0.00}x)");
        Console.WriteLine($"  pictures 1 thread : {picturesOne,8:0.00} pairs/s");
        Console.WriteLine($"  pictures {cores} cores: {picturesAll,8:0.00} pairs/s   ({picturesAll / picturesOne:0.00}x)");
        Console.WriteLine($"  ratio    : a record costs {picturesOne / recordsOne:0.000} of a drawn pair");
        return 0;
    }

    static double Measure(IReadOnlyList<int> ids, int threads, bool encode)
    {
        var clock = Stopwatch.StartNew();
        PairBatch.Generate(ids, encode, threads);
        return ids.Count / clock.Elapsed.TotalSeconds;
    }

    static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
}
