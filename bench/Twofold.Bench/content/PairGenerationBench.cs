using System.Diagnostics;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;

namespace Twofold.Bench.Content;

/// <summary>
/// Pairs per second of the content generator (scene, plan, both renders, the pixel proofs and
/// both JPEGs), on one thread and on every core, and the speed-up between the two.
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
        var oneThread = Measure(ids.Skip(1).Take(single).ToList(), 1);
        var allCores = Measure(ids.Skip(1 + single).Take(parallel).ToList(), cores);

        Console.WriteLine($"content: pair generation, {single} pairs on 1 thread, {parallel} pairs on {cores} cores");
        Console.WriteLine($"  1 thread : {oneThread:0.00} pairs/s");
        Console.WriteLine($"  {cores} cores: {allCores:0.00} pairs/s");
        Console.WriteLine($"  ratio    : {allCores / oneThread:0.00}x (all cores / one thread)");
        return 0;
    }

    static double Measure(IReadOnlyList<int> ids, int threads)
    {
        var clock = Stopwatch.StartNew();
        PairBatch.Generate(ids, encode: true, threads: threads);
        return ids.Count / clock.Elapsed.TotalSeconds;
    }
}
