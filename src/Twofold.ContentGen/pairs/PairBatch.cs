using Twofold.ContentGen.Catalog;

namespace Twofold.ContentGen.Pairs;

/// <summary>Generates many pairs at once, one per core.</summary>
public static class PairBatch
{
    public static GeneratedPair[] Generate(IReadOnlyList<int> ids, bool encode = true, int? threads = null) =>
        Generate(ids.Select(PictureCatalog.Spec).ToList(), encode, threads);

    public static GeneratedPair[] Generate(IReadOnlyList<PictureSpec> specs, bool encode = true, int? threads = null)
    {
        var results = new GeneratedPair[specs.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads ?? Environment.ProcessorCount };
        Parallel.For(0, specs.Count, options, i => results[i] = PairGenerator.Generate(specs[i], encode));
        return results;
    }
}
