/*
 * Checks how LevelManager turns the stored level, the tutorial flag and the order list into a
 * level number and a picture, and how it swaps in an order list fetched from a bucket. Each test
 * builds a LevelFlowHost, writes the stored values, registers a home scene and only then loads it,
 * because the manager reads those values as it starts. The built-in orders hold picture 1000 + i
 * at index i, so an expected picture shows directly which index was chosen. Tests of the download
 * use a temporary folder as the bucket and step frames until the list is taken or refused.
 */
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public class LevelManagerTests
{
    /// <summary>
    /// The index is the level number modulo the order size: 431 with 200 pictures leaves 31, so
    /// picture 1031. A negative number wraps from the end, so -1 with 50 pictures gives index 49
    /// and not a negative index.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 1000)]
    [InlineData(31, 200, 1031)]
    [InlineData(199, 200, 1199)]
    [InlineData(200, 200, 1000)]
    [InlineData(431, 200, 1031)]
    [InlineData(49, 50, 1049)]
    [InlineData(50, 50, 1000)]
    [InlineData(60, 50, 1010)]
    [InlineData(7, 1, 1000)]
    [InlineData(-1, 50, 1049)]
    public void the_level_number_maps_onto_the_order_and_wraps_to_the_tutorial_picture(int levelNum, int orderSize, int expectedPicture)
    {
        using var flow = new LevelFlowHost();
        var manager = StartHome(flow, tutorial: 1, level: 1, orderSize);

        // Setting LevelNum alone is not relied on to change the picture; UpdateCurLevel works out
        // CurLevel and leaves LevelNum unwrapped.
        manager.LevelNum = levelNum;
        manager.UpdateCurLevel();

        Assert.Equal(expectedPicture, manager.CurLevel);
        Assert.Equal(levelNum, manager.LevelNum);
    }

    /// <summary>
    /// With the tutorial not done, play starts at level 0 in the game scene and the stored level
    /// stays as it was, even 37. With it done, a stored 0 is raised to 1 and written back, since 0
    /// is the tutorial's number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(0, 37, 0, 37, true)]
    [InlineData(1, 0, 1, 1, false)]
    [InlineData(1, 37, 37, 37, false)]
    public void the_stored_level_and_tutorial_flag_decide_the_first_level(int tutorial, int storedLevel, int expectedLevelNum, int expectedStored, bool startsInGame)
    {
        using var flow = new LevelFlowHost();

        var manager = StartHome(flow, tutorial, storedLevel, 50);
        // The start may ask for the game scene, so frames must pass before ActiveIndex is read.
        flow.Host.Step(2);

        Assert.Equal(expectedLevelNum, manager.LevelNum);
        Assert.Equal(1000 + expectedLevelNum, manager.CurLevel);
        Assert.Equal(expectedStored, flow.Stored(StoredKeys.Level));
        Assert.Equal(startsInGame ? 1 : 0, flow.Engine.Scenes.ActiveIndex);
        Assert.Same(manager, Live.Of<LevelManager>());
    }

    /// <summary>
    /// Finishing level 0 with 37 stored returns the player to 37, not to 1. Otherwise the number
    /// goes up by one: 199 becomes 200, which wraps to index 0 and picture 1000. At int.MaxValue it
    /// stays put, and 2147483647 % 200 = 47 gives picture 1047.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 37, 37)]
    [InlineData(5, 5, 6)]
    [InlineData(49, 49, 50)]
    [InlineData(199, 199, 200)]
    [InlineData(int.MaxValue - 1, int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)] // the last number stays, it does not turn negative
    public void completing_a_level_advances_the_stored_number_except_after_a_replayed_tutorial(int playing, int storedLevel, int expected)
    {
        using var flow = new LevelFlowHost();
        // Home is started with at least level 1 because a stored 0 would be rewritten during the
        // start; the row's real value is stored afterwards.
        var manager = StartHome(flow, tutorial: 1, level: Math.Max(1, storedLevel), orderSize: 200);
        flow.Store(StoredKeys.Level, storedLevel);
        manager.LevelNum = playing;

        manager.NextLevel();

        Assert.Equal(expected, manager.LevelNum);
        Assert.Equal(expected, flow.Stored(StoredKeys.Level));
        Assert.Equal(1000 + expected % 200, manager.CurLevel);
    }

    [Fact]
    public void a_later_visit_home_keeps_the_first_object_and_still_starts_the_tutorial_when_it_is_not_done()
    {
        using var flow = new LevelFlowHost();
        flow.PutLevelOrder(Enumerable.Range(1000, 50));
        flow.OpenHome(level: 12);
        flow.Engine.SkipSplash();
        flow.Host.Step(2);
        var first = flow.Run!.Levels!;

        // Puts the running manager back into the tutorial state, so that the second visit to home
        // has a reason to go on to the game scene.
        flow.Store(StoredKeys.Tutorial, 0);
        first.LevelNum = 0;
        first.UpdateCurLevel();
        flow.Engine.Scenes.Load(GameScenes.Home);
        flow.Host.Step(3);

        Assert.Same(first, flow.Run.Levels);
        // The second visit builds the home scene again, yet only the first manager may remain,
        // still at level 0.
        Assert.Single(flow.Engine.FindObjectsOfType<LevelManager>());
        Assert.Equal(GameScenes.Game, flow.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, first.LevelNum);
        Assert.Equal(1000, first.CurLevel);
    }

    /// <summary>
    /// The order has 50 pictures, so level 50 is the last that needs no download and level 51 the
    /// first that does.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void the_players_order_list_is_fetched_at_start_only_beyond_the_offline_levels(int storedLevel, bool fetched)
    {
        using var flow = new LevelFlowHost();
        flow.Store(StoredKeys.LevelListNum, 2);

        // This home scene gives the manager a bucket client with no storage set, so a fetch can be
        // seen in the log but ends in NOT FOUND.
        flow.Engine.Scenes.Register(0, engine =>
        {
            var bucket = engine.CreateObject("Bucket").AddComponent<BucketClient>();
            engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = LevelFlowHost.Order(50), Bucket = bucket });
        });
        flow.Store(StoredKeys.Tutorial, 1);
        flow.Store(StoredKeys.Level, storedLevel);
        flow.Engine.Scenes.LoadNow(0);
        flow.Host.Step(5);

        Assert.Equal(fetched, flow.Host.Infos.Any(l => l.StartsWith("fetching LevelOrderLists/LevelList2.json", StringComparison.Ordinal)));
        Assert.Equal(fetched, flow.Host.Infos.Contains("NOT FOUND"));
    }

    [Fact]
    public void a_downloaded_order_replaces_the_built_in_one_and_is_kept_on_the_device()
    {
        using var flow = new LevelFlowHost();
        var bucket = StartWithBucketList(flow, 3, """{"levelData":{"levelArr":[7,8,9,10,11,12,13]}}""");

        flow.StepUntil(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "the order list arrives");

        var manager = Live.Of<LevelManager>()!;
        Assert.Equal([7, 8, 9, 10, 11, 12, 13], manager.LevelList.Select(l => l.PhotoId));
        // The level is 60 and the new order has seven pictures: 60 % 7 = 4, and index 4 holds
        // picture 11.
        Assert.Equal(11, manager.CurLevel);
        Assert.Contains("CUR LEVEL = 11", flow.Host.Infos);
        Assert.Equal(1, flow.Stored(StoredKeys.LevelListDownloaded));
        // The device copy is found by the same list number, 3, that named the file in the bucket.
        Assert.Equal([7, 8, 9, 10, 11, 12, 13], LevelIO.LoadSaveFromFile(3)!.LevelData.LevelArr);
        Directory.Delete(bucket, recursive: true);
    }

    /// <summary>
    /// One list parses but is empty, which would leave nothing to take a modulo by; the other is
    /// cut off and does not parse. Both must end in a logged error.
    /// </summary>
    [Theory]
    [InlineData("""{"levelData":{"levelArr":[]}}""")]
    [InlineData("""{"levelData":{"levelArr":[1,2""")]
    public void an_empty_or_broken_downloaded_order_leaves_the_current_order(string listText)
    {
        using var flow = new LevelFlowHost();
        var bucket = StartWithBucketList(flow, 1, listText);

        flow.StepUntil(() => flow.Host.Errors.Any(), "the list is turned down");

        var manager = Live.Of<LevelManager>()!;
        Assert.Equal(50, manager.LevelList.Count);
        // The 50-picture order still applies: 60 % 50 = 10, so picture 1010.
        Assert.Equal(1010, manager.CurLevel);
        Assert.False(manager.NewLevelsDownloaded);
        Assert.Equal(0, flow.Stored(StoredKeys.LevelListDownloaded));
        Directory.Delete(bucket, recursive: true);
    }

    /// <summary>Home at level 60 with a 50-picture order, the bucket a folder holding the player's order list.</summary>
    static string StartWithBucketList(LevelFlowHost flow, int listNumber, string listText)
    {
        // The caller gets this folder's path back and has to delete it.
        var bucket = Directory.CreateTempSubdirectory("twofold-bucket-").FullName;
        Directory.CreateDirectory(Path.Combine(bucket, "LevelOrderLists"));
        File.WriteAllText(Path.Combine(bucket, "LevelOrderLists", $"LevelList{listNumber}.json"), listText);
        // The list number picks the file name to fetch, and level 60 lies beyond the 50 built-in
        // pictures; both must be stored before the scene loads or no fetch of this list would
        // start.
        flow.Store(StoredKeys.LevelListNum, listNumber);
        flow.Engine.Scenes.Register(0, engine =>
        {
            var client = engine.CreateObject("Bucket").AddComponent(new BucketClient { StorageClient = new FolderObjectStorage(bucket, engine) });
            engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = LevelFlowHost.Order(50), Bucket = client });
        });
        flow.Store(StoredKeys.Tutorial, 1);
        flow.Store(StoredKeys.Level, 60);
        flow.Engine.Scenes.LoadNow(0);
        return bucket;
    }

    /// <summary>
    /// Loads home with the given stored values and returns the manager it made. Scene 1 is
    /// registered empty so that a start with the tutorial not done has a game scene to go to.
    /// </summary>
    static LevelManager StartHome(LevelFlowHost flow, int tutorial, int level, int orderSize)
    {
        flow.RegisterHomeWithLevelManager(LevelFlowHost.Order(orderSize));
        flow.RegisterEmptyScene(1);
        flow.Store(StoredKeys.Tutorial, tutorial);
        flow.Store(StoredKeys.Level, level);
        flow.Engine.Scenes.LoadNow(0);
        return Live.Of<LevelManager>()!;
    }
}
