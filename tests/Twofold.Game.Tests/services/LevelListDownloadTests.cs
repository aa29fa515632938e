/*
 * Checks that a downloaded level file or order list replaces the device's copy only when it is
 * sound. The first two tests write a good copy into the data folder, let the server give a bad
 * reply, wait for the outcome in the log or the level manager, and compare the file with what was
 * written. The last test leaves the order list unanswered and counts requests, to show that one
 * download runs at a time.
 */
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Tests.Services;

/// <summary>The level files and the order list downloaded at start, with a good copy already on the device.</summary>
public sealed class LevelListDownloadTests
{
    static readonly string GoodLevels = Json.ToJson(new Saves { SaveArr = [LevelFlowHost.Record(9100, 90, (0f, 0f))] });
    /// <summary>
    /// Entry n of this list is 9000 + n, so the picture id of a level tells which list was used.
    /// </summary>
    static readonly string GoodOrder = Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [.. Enumerable.Range(9000, 70)] } });

    /// <summary>
    /// The cases go from the outside in: no usable reply, text that is not whole JSON, JSON without
    /// its array, and records with a value out of range, such as a negative id, a time limit of 0
    /// or a difference at x = 7.
    /// </summary>
    public static TheoryData<string, HttpReply?> BadLevelFiles() => new()
    {
        { "a 500", HttpReply.Failing(500) },
        { "no answer", HttpReply.Silence },
        { "garbage", HttpReply.Ok("<html>oops</html>") },
        { "cut short", HttpReply.Ok(GoodLevels[..^20]) },
        { "a null array", HttpReply.Ok("""{"saveArr":null}""") },
        { "no array", HttpReply.Ok("{}") },
        { "a negative id", HttpReply.Ok("""{"saveArr":[{"id":-4,"differences":[],"timeLimit":60}]}""") },
        { "no countdown", HttpReply.Ok("""{"saveArr":[{"id":4,"differences":[],"timeLimit":0}]}""") },
        { "a difference off its picture", HttpReply.Ok("""{"saveArr":[{"id":4,"differences":[{"coordinate":{"x":7,"y":0},"scale":{"x":0.1,"y":0.1},"answerCoordinate":{"x":0,"y":0},"answerScale":{"x":0.1,"y":0.1}}],"timeLimit":60}]}""") },
    };

    [Theory]
    [MemberData(nameof(BadLevelFiles))]
    public void a_level_file_that_is_not_sound_never_replaces_the_copy_on_the_device(string what, HttpReply? reply)
    {
        using var folder = new TempFolder();
        // Written before the host is built, so the game finds it when it starts.
        File.WriteAllText(Path.Combine(folder.Path, Levels.LevelsJson), GoodLevels);
        using var services = new ServicesHost(hit => hit.Path == "/twofold-levels/LevelSaveLists/Levels.json" ? reply : ServicesHost.Answer(hit), folder.Path)
            .AtHome(level: 3, reply == HttpReply.Silence ? TestServices.HungServerSeconds : TestServices.PatientSeconds);

        // Two endings are possible: a file that arrives is refused by name, and one that never
        // arrives is given up. Waiting for either keeps the comparison below from running before
        // the reply has been judged.
        services.Host.StepUntilReal(() => services.Host.Lines.Any(l => l.Text.Contains("Levels.json is refused") || l.Text == "Couldn't get Levels.json list."),
            what + " turned down");

        Assert.Equal(GoodLevels, File.ReadAllText(Path.Combine(folder.Path, Levels.LevelsJson)));
        Assert.Equal(0, services.Engine.ExceptionCount);
    }

    [Theory]
    [InlineData("""{"levelData":null}""")]
    [InlineData("""{"levelData":{"levelArr":null}}""")]
    [InlineData("""{"levelData":{"levelArr":[5,-1,7]}}""")]
    [InlineData("""{"levelData":{"levelArr":[]}}""")]
    public void an_order_list_that_is_not_sound_is_refused_and_the_one_on_the_device_is_played(string listText)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "LevelList1.json"), GoodOrder);
        using var services = new ServicesHost(hit => hit.Path == "/twofold-levels/LevelOrderLists/LevelList1.json" ? HttpReply.Ok(listText) : ServicesHost.Answer(hit), folder.Path);
        // The list number must be stored before AtHome, so that the start asks for list 1.
        services.Engine.Store.Set(StoredKeys.LevelListNum, 1);
        services.AtHome(level: 60);

        services.Host.StepUntilReal(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "an order in place");

        Assert.Contains(services.Host.Errors, e => e.StartsWith("The downloaded level list 1 is refused", StringComparison.Ordinal));
        Assert.Equal(GoodOrder, File.ReadAllText(Path.Combine(folder.Path, "LevelList1.json")));
        // Level 60 gives 9000 + 60, so the order came from the device. In the list [5,-1,7] one
        // bad entry is enough to refuse the whole.
        Assert.Equal(9060, Live.Of<LevelManager>()!.CurLevel);
        Assert.Equal(0, services.Engine.Store.Get(StoredKeys.LevelListDownloaded));
        Assert.Equal(0, services.Engine.ExceptionCount);
    }

    [Fact]
    public void asking_for_the_order_list_again_while_it_is_on_its_way_sends_no_second_request()
    {
        // Silence keeps the download open until its time-outs, which gives the repeated asks below
        // something to run into.
        using var services = new ServicesHost(hit => hit.Path.Contains("LevelList") ? HttpReply.Silence : ServicesHost.Answer(hit));
        services.Engine.Store.Set(StoredKeys.LevelListNum, 2);
        services.AtHome(level: 60, TestServices.HungServerSeconds);
        int Asked() => services.Server.Hits.Count(h => h.Path.EndsWith("LevelList2.json", StringComparison.Ordinal));
        services.Host.StepUntilReal(() => Asked() == 1, "the order list asked for");

        // Five asks during the download: if each started its own, the count below would exceed the
        // tries of a single one.
        for (var i = 0; i < 5; i++) Live.Of<LevelManager>()!.UpdateLevelListByDownloading();
        services.Host.StepUntilReal(() => services.Host.Infos.Contains("NOT FOUND"), "the time-out of every try");
        // The one download's own tries, none for the asks that came while it was on its way.
        Assert.Equal(BucketClient.Attempts, Asked());

        // The block lasts only as long as the download. After it has failed, one more ask must
        // reach the server again.
        Live.Of<LevelManager>()!.UpdateLevelListByDownloading();
        services.Host.StepUntilReal(() => Asked() == BucketClient.Attempts + 1, "a new request once the first has ended");
    }
}
