using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Review;

namespace Twofold.ContentGen.Cli;

/// <summary>sheet --ids 1-12 --out sheet.png: pairs side by side with their differences outlined.</summary>
public static class SheetCommand
{
    public static int Run(Options options)
    {
        var ids = Options.ParseIds(options.Require("ids"));
        var output = options.Require("out");
        var pairs = PairBatch.Generate(ids);
        var directory = Path.GetDirectoryName(Path.GetFullPath(output));
        if (directory != null) Directory.CreateDirectory(directory);
        File.WriteAllBytes(output, ContactSheet.Render(pairs));
        Console.WriteLine($"wrote {output}: {pairs.Length} pairs");
        return 0;
    }
}
