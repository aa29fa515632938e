using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Engine.Serialization;
using Twofold.Game.Content;

namespace Twofold.ContentGen.Output;

/// <summary>
/// The bucket's objects: the three level files, the level order lists, the daily list, and
/// the pictures of every listed picture that the app does not ship (daily pictures always,
/// since the game never takes them from its built-in resources).
/// </summary>
public static class BucketContent
{
    public static ContentReport Write(string outDir)
    {
        var run = new ContentRun(outDir);
        var cache = run.Cache;
        var shipped = cache.Ensure(PictureCatalog.BuiltInOrder, PairFiles.RecordOnly);
        var pool = cache.Ensure(PictureCatalog.LevelPool, PairFiles.Pictures);
        var daily = cache.Ensure(PictureCatalog.DailyPool, PairFiles.Pictures);
        var written = 0;
        written += run.Json("LevelSaveLists/" + Levels.levelsJson, Json.ToUtf8(new Saves { saveArr = [.. shipped, .. pool] }));
        written += run.Json("LevelSaveLists/" + Levels.dailyLevelJson, Json.ToUtf8(new Saves { saveArr = daily }));
        var multiplayer = new LevelDataObj
        {
            updatedLevelData = pool.Select(s => new UpdatedLevelData
            {
                id = s.id,
                differences = s.differences,
                difficulty = (int)DifficultyRules.FromTimeLimit(s.timeLimit) + 1,
            }).ToList(),
        };
        written += run.Json("LevelSaveLists/" + Levels.multiplayerLevelsJson, Json.ToUtf8(multiplayer));
        for (var n = 1; n <= LevelOrders.PublishedListCount; n++)
            written += run.Json($"LevelOrderLists/LevelList{n}.json", Json.ToUtf8(LevelOrders.LevelList(n)));
        written += run.Json("LevelOrderLists/dailyLevelOrderList.json", Json.ToUtf8(LevelOrders.DailyList()));
        return run.Finish(written);
    }
}
