/*
 * Follows one LevelFileCache through the life of a level file: repeated reads hand back the same
 * object, a replaced file is parsed again, and a damaged one gives null and is moved aside.
 * Built-in and downloaded records are held apart, so changes to the download leave the built-in
 * ones alone.
 */
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public sealed class LevelFileCacheTests
{
    static string LevelFile(params int[] ids) => Json.ToJson(new Saves { SaveArr = ids.Select(id => LevelFlowHost.Record(id, 60f, (0f, 0f))).ToList() });

    [Fact]
    public void a_level_file_is_parsed_once_until_a_new_one_replaces_it_and_a_damaged_one_is_set_aside()
    {
        using var flow = new LevelFlowHost();
        flow.PutLevelRecords(LevelFlowHost.Record(1, 60f, (0f, 0f)));
        flow.PutDataFile(Levels.LevelsJson, LevelFile(7));
        var cache = new LevelFileCache();

        var builtIn = cache.BuiltIn(Levels.LevelsWithoutExtension);
        var downloaded = cache.Downloaded(Levels.LevelsJson);
        Assert.Same(builtIn, cache.BuiltIn(Levels.LevelsWithoutExtension));
        Assert.Same(downloaded, cache.Downloaded(Levels.LevelsJson));
        Assert.Equal([7], downloaded!.SaveArr.Select(s => s.Id));

        // A download replaces the file whole (a new file renamed over it).
        flow.PutDataFile(Levels.LevelsJson, LevelFile(7, 8, 9));
        // Moving the write time five seconds ahead makes the replacement look newer even if both
        // writes fall within one clock tick.
        File.SetLastWriteTimeUtc(flow.DataFile(Levels.LevelsJson), DateTime.UtcNow.AddSeconds(5));
        Assert.Equal([7, 8, 9], cache.Downloaded(Levels.LevelsJson)!.SaveArr.Select(s => s.Id));

        flow.PutDataFile(Levels.LevelsJson, "{\"saveArr\":[");
        Assert.Null(cache.Downloaded(Levels.LevelsJson));
        Assert.True(File.Exists(flow.DataFile(Levels.LevelsJson) + ".corrupt"));
        // The file is gone by now, and the cache must not fall back to the three records it read
        // earlier.
        Assert.Null(cache.Downloaded(Levels.LevelsJson));
        Assert.Equal([1], cache.BuiltIn(Levels.LevelsWithoutExtension)!.SaveArr.Select(s => s.Id));
    }
}
