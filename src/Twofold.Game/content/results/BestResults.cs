using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// The best result of each completed level of the sequence, kept in "results.json" in the data
/// folder: read once on first use, written whole (atomically) when a result beats the kept one.
/// </summary>
public sealed class BestResults
{
    public const string FileName = "results.json";

    SortedDictionary<int, LevelResult>? best;
    int? totalStars;

    SortedDictionary<int, LevelResult> Best => best ??= Read();

    /// <summary>The best result of a level; none before it is first completed.</summary>
    public LevelResult? Of(int level) => Best.GetValueOrDefault(level);

    /// <summary>The best stars of every level, added up.</summary>
    public int TotalStars => totalStars ??= Best.Values.Sum(r => r.Stars);

    /// <summary>Keeps <paramref name="result"/> when it beats the level's best; returns the best it was offered against (none for a first).</summary>
    public LevelResult? Offer(LevelResult result)
    {
        var before = Of(result.Level);
        if (!result.Beats(before)) return before;
        Best[result.Level] = result;
        totalStars = null;
        RecordFile.Write(new ResultsRecord { Best = Best.Values.ToList() }, RecordFile.InDataFolder(FileName));
        return before;
    }

    // Stars outside one to three did not come from us: they are read within it, so the total
    // stays a count of stars. Of a level kept twice the better result stands.
    static SortedDictionary<int, LevelResult> Read()
    {
        var kept = new SortedDictionary<int, LevelResult>();
        foreach (var result in RecordFile.ReadPersistent<ResultsRecord>(RecordFile.InDataFolder(FileName))?.Best ?? [])
        {
            result.Stars = Math.Clamp(result.Stars, 1, StarRule.MaxStars);
            if (result.Beats(kept.GetValueOrDefault(result.Level))) kept[result.Level] = result;
        }
        return kept;
    }
}
