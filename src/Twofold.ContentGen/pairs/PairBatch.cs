using Twofold.ContentGen.Catalog;

namespace Twofold.ContentGen.Pairs;

/// <summary>Generates many pairs at once, one per core.</summary>
public static class PairBatch
{
    public static GeneratedPair[] Generate(IReadOnlyList<int> ids, bool encode = true, int? threads = null)
    {
        var results = new GeneratedPair[ids.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads ?? Environment.ProcessorCount };
        Parallel.For(0, ids.Count, options, i => results[i] = PairGenerator.Generate(PictureCatalog.Spec(ids[i]), encode));
        return results;
    }
}
