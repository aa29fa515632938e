using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Scenes;
using Twofold.ContentGen.Review;

namespace Twofold.ContentGen.Cli;

/// <summary>
/// sheet --ids 1-12 --out sheet.png [--theme NAME] [--cell WIDTH]: pairs side by side with their differences
/// outlined; with --theme, the same ids drawn in that theme instead of their own.
/// </summary>
public static class SheetCommand
{
    public static int Run(Options options)
    {
        var ids = Options.ParseIds(options.Require("ids"));
        var output = options.Require("out");
        var recipes = ids.Select(PictureCatalog.Recipe).ToList();
        if (options.Get("theme") is string name)
        {
            var theme = ThemeList.All.FirstOrDefault(t => t.Name == name)
                ?? throw new UsageException($"no theme '{name}'; themes: {string.Join(", ", ThemeList.All.Select(t => t.Name))}");
            recipes = recipes.Select(s => s with { Theme = theme }).ToList();
        }
        var pairs = PairBatch.Generate(recipes);
        var directory = Path.GetDirectoryName(Path.GetFullPath(output));
        if (directory != null) Directory.CreateDirectory(directory);
        File.WriteAllBytes(output, ContactSheet.Render(pairs, options.Int("cell", ContactSheet.DefaultCell)));
        Console.WriteLine($"wrote {output}: {pairs.Length} pairs");
        return 0;
    }
}
