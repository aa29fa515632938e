using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Cli;

/// <summary>builtin --out DIR and bucket --out DIR.</summary>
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
        var report = BucketContent.Write(options.Require("out"));
        Console.WriteLine($"bucket content: {report}");
        return 0;
    }
}
