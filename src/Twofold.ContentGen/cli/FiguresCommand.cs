using Twofold.ContentGen.Checks;

namespace Twofold.ContentGen.Cli;

/// <summary>figures --ids 1-51 [--ids 101-400]: the scene rules and figures over the pairs of these ids, from their ids alone; exit code 1 on any fault.</summary>
public static class FiguresCommand
{
    public static int Run(Options options)
    {
        var ids = options.All("ids").SelectMany(Options.ParseIds).Distinct().ToList();
        if (ids.Count == 0) throw new UsageException("--ids is required");
        var (faults, pairs, figures) = ContentChecker.CheckScenes(ids);
        foreach (var fault in faults) Console.WriteLine(fault);
        foreach (var line in figures.Lines()) Console.WriteLine(line);
        Console.WriteLine($"checked the scenes of {pairs} pairs: {(faults.Count == 0 ? "no faults" : $"{faults.Count} faults")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
