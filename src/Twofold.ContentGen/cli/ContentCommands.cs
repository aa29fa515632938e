using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;
using Twofold.Engine.Storage;

namespace Twofold.ContentGen.Cli;

/// <summary>builtin --out DIR and bucket --out DIR [--pictures none] [--levels N] [--parent PID].</summary>
public static class ContentCommands
{
    public static int BuiltIn(Options options)
    {
        var report = BuiltInContent.Write(options.Require("out"));
        Console.WriteLine($"built-in content: {report}");
        return 0;
    }

    public static int Bucket(Options options)
    {
        var pictures = options.Get("pictures") switch
        {
            null or "all" => true,
            "none" => false,
            var other => throw new UsageException($"--pictures takes all or none, not '{other}'"),
        };
        if (options.Get("parent") != null) ParentWatch.Start(options.Int("parent", 0));
        var levels = options.Get("levels") != null ? options.Int("levels", 0) : (int?)null;
        if (levels < PictureCatalog.BuiltInLevelCount) throw new UsageException($"--levels must keep the {PictureCatalog.BuiltInLevelCount} shipped levels");
        var folder = options.Require("out");
        // A run killed in the middle of a write leaves its temporary file; this run is the one to sweep it.
        if (Directory.Exists(folder)) TempFiles.RemoveLeftovers(folder, depth: int.MaxValue);
        var report = BucketContent.Write(folder, pictures, levels);
        Console.WriteLine($"bucket content: {report}");
        return 0;
    }
}
