/*
 * Checks when a server writes published lists of its own and when it leaves that alone. With no
 * level file in the content folder it writes lists of the first step's length and goes on to the
 * next step after a request for a picture near their end; with such a file it writes none. The
 * tests read the lists over HTTP by bucket key, and look at Published.Target for the length aimed
 * at and Published.Length for the length reached.
 */
using System.Net;
using Twofold.ContentGen.Catalog;

namespace Twofold.Server.Tests.Bucket;

public sealed class PublishedContentTests
{
    const string Bucket = "/" + ServerSettings.DefaultBucket + "/";
    /// <summary>
    /// The two steps lie 3 and 6 levels past the built-in ones, so growing from one to the other
    /// adds only three levels.
    /// </summary>
    const int First = PictureCatalog.BuiltInLevelCount + 3;
    const int Last = PictureCatalog.BuiltInLevelCount + 6;

    [Fact]
    public async Task Without_published_files_the_server_writes_lists_each_with_all_its_records_that_grow_once_a_picture_near_their_end_is_asked_for()
    {
        // Every core: the first lists need the records of the shipped levels and the daily pool as well.
        await using var server = await RunningServer.StartAsync(s => s with { PublishedSteps = [First, Last], DrawingThreads = Environment.ProcessorCount });

        // Asked for without a wait after the start, so the answer has to hold until the first
        // step's lists are there.
        var first = await Get<LevelSave>(server, "LevelOrderLists/LevelList2.json");
        var records = (await Get<Saves>(server, "LevelSaveLists/Levels.json")).SaveArr.Select(r => r.Id).ToHashSet();
        var daily = await Get<DailyFile>(server, "LevelOrderLists/dailyLevelOrderList.json");
        var dailyRecords = (await Get<Saves>(server, "LevelSaveLists/dailylevels.json")).SaveArr.Select(r => r.Id).ToHashSet();
        // Nothing grows the lists until a picture near their end is asked for.
        Assert.Equal(First, server.Server.Published.Target);
        // The list's last picture is as near the end as can be, so this request sets off the
        // growth to Last.
        var picture = await server.Client.GetAsync(Bucket + PictureKeyOf(first.LevelData.LevelArr[^1]));

        Assert.InRange(first.LevelData.LevelArr.Count, First, Last);
        Assert.All(first.LevelData.LevelArr, id => Assert.Contains(id, records));
        Assert.All(daily.DailyArr.SelectMany(d => d.ImageIds), id => Assert.Contains(id, dailyRecords));
        Assert.Equal(HttpStatusCode.OK, picture.StatusCode);
        await RealTimeWait.Until(() => server.Server.Published.Length == Last, "the lists grown to their last step");
        // List 1 is read here and list 2 above, so both are seen to be written.
        Assert.Equal(Last, (await Get<LevelSave>(server, "LevelOrderLists/LevelList1.json")).LevelData.LevelArr.Count);
    }

    [Fact]
    public async Task A_level_file_of_the_level_makers_own_is_served_and_nothing_is_written()
    {
        await using var server = await RunningServer.StartAsync(s => s with { PublishedSteps = [First] });
        // The file holds no records: that it is there at all is what keeps the server from writing
        // lists.
        server.Put(server.ContentFolder, "LevelSaveLists/Levels.json", """{"saveArr":[]}""");

        var levels = await server.Client.GetStringAsync(Bucket + "LevelSaveLists/Levels.json");
        var list = await server.Client.GetAsync(Bucket + "LevelOrderLists/LevelList1.json");

        Assert.Equal("""{"saveArr":[]}""", levels);
        Assert.Equal(HttpStatusCode.NotFound, list.StatusCode);
        Assert.Equal(0, server.Server.Published.Length);
    }

    static string PictureKeyOf(int id) => PictureKey.Of(id, second: true);

    static async Task<T> Get<T>(RunningServer server, string key)
    {
        // An error status throws here; a body that does not parse fails on the next line with its
        // key.
        var bytes = await server.Client.GetByteArrayAsync(Bucket + key);
        Assert.True(Json.TryFromUtf8<T>(bytes, out var value, out var error), $"{key}: {error}");
        return value!;
    }
}
