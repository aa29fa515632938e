/*
 * Recipes are drawn in parallel, with each worker writing only the slot of its own index, so
 * results keep the input's order whichever pair finishes first.
 */
using Twofold.ContentGen.Catalog;

namespace Twofold.ContentGen.Pairs;

/// <summary>Generates many pairs at once, one per core.</summary>
public static class PairBatch
{
    public static GeneratedPair[] Generate(IReadOnlyList<int> ids, bool encode = true, int? threads = null) =>
        Generate(ids.Select(PictureCatalog.Recipe).ToList(), encode, threads);

    public static GeneratedPair[] Generate(IReadOnlyList<PictureRecipe> recipes, bool encode = true, int? threads = null)
    {
        var results = new GeneratedPair[recipes.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads ?? Environment.ProcessorCount };
        // A recipe that cannot be drawn makes the loop throw, so no partly filled array is
        // returned.
        Parallel.For(0, recipes.Count, options, i => results[i] = PairGenerator.Generate(recipes[i], encode));
        return results;
    }
}
