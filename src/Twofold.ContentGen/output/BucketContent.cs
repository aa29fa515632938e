using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Output;

/// <summary>
/// The bucket's objects: the three level files, the level order lists, the daily list, and
/// the pictures of every listed picture that the app does not ship (daily pictures always,
/// since the game never takes them from its built-in resources). Without pictures the folder
/// holds the JSON files alone, for a server that draws each picture when it is first asked for.
/// </summary>
public static class BucketContent
{
    /// <param name="pictures">Write the pictures too (a bucket that only serves files needs them).</param>
    /// <param name="listLength">Publish only this many levels of each order list (a small bucket for a review or a test).</param>
    public static ContentReport Write(string outDir, bool pictures = true, int? listLength = null)
    {
        var run = new ContentRun(outDir);
        var cache = run.Cache;
        var lists = Lists(listLength);
        var poolIds = PoolIds(lists);
        var files = pictures ? PairFiles.Pictures : PairFiles.RecordOnly;
        var shipped = cache.Ensure(PictureCatalog.BuiltInOrder, PairFiles.RecordOnly);
        var pool = cache.Ensure(poolIds, files);
        var daily = cache.Ensure(PictureCatalog.DailyPool, files);
        return run.Finish(WriteFiles(run, lists, shipped, pool, daily));
    }

    /// <summary>Levels in the first published lists: the built-in ones and ten downloaded ones.</summary>
    public const int FirstListLength = PictureCatalog.BuiltInLevelCount + 10;

    /// <summary>The downloaded pictures of the first published lists.</summary>
    public static IReadOnlyList<int> FirstListPoolIds { get; } = PoolIds(Lists(FirstListLength));

    /// <summary>
    /// The first published lists (<see cref="FirstListLength"/> levels) from the records the game's
    /// resources were built with by this same generator: nothing is drawn, so it takes no time, and
    /// the records are kept as this folder's own, so its next run does not make them again.
    /// Null when the resources hold no such record for every picture the lists need.
    /// </summary>
    public static ContentReport? WriteFirstLists(string outDir, string resourcesFolder)
    {
        var run = new ContentRun(outDir);
        var built = ContentManifest.Load(new ContentFolder(resourcesFolder));
        if (run.Cache.Adopt(PictureCatalog.BuiltInOrder, built) is not { } shipped
            || run.Cache.Adopt(FirstListPoolIds, built) is not { } pool
            || run.Cache.Adopt(PictureCatalog.DailyPool, built) is not { } daily) return null;
        return run.Finish(WriteFiles(run, Lists(FirstListLength), shipped, pool, daily));
    }

    static int WriteFiles(ContentRun run, List<LevelSave> lists, IReadOnlyList<Save> shipped, IReadOnlyList<Save> pool, IReadOnlyList<Save> daily)
    {
        var written = 0;
        written += run.Json(BucketKeys.LevelFile, Json.ToUtf8(new Saves { SaveArr = [.. shipped, .. pool] }));
        written += run.Json(BucketKeys.DailyLevelFile, Json.ToUtf8(new Saves { SaveArr = [.. daily] }));
        var multiplayer = new LevelDataObj
        {
            UpdatedLevelData = pool.Select(s => new UpdatedLevelData
            {
                Id = s.Id,
                Differences = s.Differences,
                Difficulty = (int)DifficultyRules.FromTimeLimit(s.TimeLimit) + 1,
            }).ToList(),
        };
        written += run.Json(BucketKeys.MultiplayerLevelFile, Json.ToUtf8(multiplayer));
        for (var n = 1; n <= lists.Count; n++)
            written += run.Json(BucketKeys.LevelList(n), Json.ToUtf8(lists[n - 1]));
        written += run.Json(BucketKeys.DailyList, Json.ToUtf8(LevelOrders.DailyList()));
        return written;
    }

    static List<LevelSave> Lists(int? length) => Enumerable.Range(1, LevelOrders.PublishedListCount).Select(n => Shortened(LevelOrders.LevelList(n), length)).ToList();

    static List<int> PoolIds(List<LevelSave> lists) => lists.SelectMany(l => l.LevelData.LevelArr.Skip(PictureCatalog.BuiltInLevelCount)).Distinct().ToList();

    static LevelSave Shortened(LevelSave list, int? length) => length is not { } n ? list
        : new LevelSave { LevelData = new LevelData { LevelArr = list.LevelData.LevelArr.Take(n).ToList() } };
}
