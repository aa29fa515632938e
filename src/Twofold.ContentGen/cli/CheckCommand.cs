using Twofold.ContentGen.Checks;

namespace Twofold.ContentGen.Cli;

/// <summary>check --dir DIR [--dir DIR …]: lints the content of the folders together; exit code 1 when anything is wrong.</summary>
public static class CheckCommand
{
    public static int Run(Options options)
    {
        var folders = options.All("dir");
        if (folders.Count == 0) throw new UsageException("--dir is required");
        var (faults, pairs, figures) = ContentChecker.Check(folders);
        foreach (var fault in faults) Console.WriteLine(fault);
        foreach (var line in figures.Lines()) Console.WriteLine(line);
        Console.WriteLine($"checked {pairs} picture pairs in {string.Join(", ", folders)}: {(faults.Count == 0 ? "no faults" : $"{faults.Count} faults")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
