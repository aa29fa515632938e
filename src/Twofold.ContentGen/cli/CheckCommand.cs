using Twofold.ContentGen.Catalog;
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
        // A bucket alone lacks the pictures of the levels the app ships, which its lists start with.
        if (faults.Count > 0 && !folders.Any(f => Directory.Exists(Path.Combine(f, "Save"))))
            Console.WriteLine($"no built-in folder among the --dir: the first {PictureCatalog.BuiltInLevelCount} levels' pictures are the app's own; add --dir with its Resources folder (src/Twofold.App/bin/Debug/net10.0/Resources)");
        return faults.Count == 0 ? 0 : 1;
    }
}
