/*
 * Checks how the downloader judges whether a level can be played, looks ahead for pictures and
 * fetches a pair. A ServicesHost supplies a local server whose Hits record the requests, and files
 * written to the data folder act as cached pictures. Downloads and reports are awaited with
 * StepUntilReal because the server answers in real time, while the readiness check has to answer
 * within one step. One test shuts the server down to see the game turn offline.
 */
using Twofold.Engine.Device;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class AssetDownloaderTests
{
    /// <summary>
    /// Starts the check and returns what it passes to its callback. The answer must come within the
    /// single step, or result is still null and reading Value throws.
    /// </summary>
    static int Readiness(ServicesHost services)
    {
        var downloader = Live.Of<AssetDownloader>()!;
        int? result = null;
        downloader.StartTask(downloader.CheckNextLevelIsReady(r => result = r));
        services.Host.Step();
        return result!.Value;
    }

    /// <summary>
    /// The results read 2 for playable now, 1 for pictures missing while online, and 0 for not
    /// playable offline. Offline play stops at the limit of 50: a count of 49 still gives 2, a
    /// count of 50 gives 0. One cached picture without the other counts no more than none.
    /// </summary>
    [Theory]
    [InlineData("built in", true, 0, 2)]
    [InlineData("built in", false, 49, 2)]
    [InlineData("built in", false, 50, 0)]
    [InlineData("both cached", false, 0, 2)]
    [InlineData("first cached", true, 0, 1)]
    [InlineData("first cached", false, 0, 0)]
    [InlineData("nowhere", true, 0, 1)]
    [InlineData("nowhere", false, 0, 0)]
    public void the_menus_learn_whether_the_current_level_can_be_played_now(string where, bool online, int offlineCount, int expected)
    {
        using var services = new ServicesHost().AtHome(level: 3);
        services.Host.StepUntilReal(() => Live.Of<AnalyticsInit>()!.RemotesAreFetched, "the remote values");
        services.Engine.Store.Set(StoredKeys.OfflineCount, offlineCount);
        services.Engine.Device.OverrideReachability(online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable);
        if (where != "built in")
        {
            Live.Of<LevelManager>()!.CurLevel = 9055;
            // The id is padded to five digits, so the pair is looked for as 09055.jpg and
            // 09055Diff.jpg.
            var name = Levels.LevelFileNameGenerator("9055");
            if (where != "nowhere") File.WriteAllBytes(Path.Combine(services.Host.DataFolder, name + ".jpg"), LoopbackBucket.Picture(55, false));
            if (where == "both cached") File.WriteAllBytes(Path.Combine(services.Host.DataFolder, name + "Diff.jpg"), LoopbackBucket.Picture(55, true));
        }

        Assert.Equal(50, Live.Of<AssetDownloader>()!.MaxOfflineLevel);
        Assert.Equal(expected, Readiness(services));
        // The message belongs to missing pictures without a connection; a built-in level refused
        // because of the offline count does not log it.
        Assert.Equal(where != "built in" && where != "both cached" && !online, services.Host.Infos.Contains("Error. Check internet connection!"));
    }

    [Fact]
    public void the_game_is_online_while_its_backend_answers_and_offline_once_it_does_not_whatever_the_network_interfaces_say()
    {
        using var services = new ServicesHost().AtHome(level: 63);
        var backend = Live.Of<Backend>()!;
        services.Host.StepUntilReal(() => backend.IsInitialized, "the backend's date");
        // A count of 60 is past the offline limit of 50, so this cached level is ready only as
        // long as the game counts as online.
        services.Engine.Store.Set(StoredKeys.OfflineCount, 60);
        Live.Of<LevelManager>()!.CurLevel = 9063;
        var name = Levels.LevelFileNameGenerator("9063");
        File.WriteAllBytes(Path.Combine(services.Host.DataFolder, name + ".jpg"), LoopbackBucket.Picture(63, false));
        File.WriteAllBytes(Path.Combine(services.Host.DataFolder, name + "Diff.jpg"), LoopbackBucket.Picture(63, true));

        Assert.NotEqual(NetworkReachability.NotReachable, services.Engine.Device.Reachability);
        Assert.Equal(2, Readiness(services));

        // Stopping the server leaves the machine's network interfaces as they were; the game can
        // notice only through the report that fails next.
        services.Server.Dispose();
        var report = backend.StartTask(backend.SessionStartEvent(63));
        services.Host.StepUntilReal(() => report.IsDone, "the report finds no backend");

        Assert.Equal(NetworkReachability.NotReachable, services.Engine.Device.Reachability);
        Assert.Equal(0, Readiness(services));
    }

    [Fact]
    public void the_look_ahead_wraps_round_the_order_and_a_second_one_over_known_pictures_asks_for_nothing()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        // The start runs a look-ahead of its own; it must have sorted at least ten pictures before
        // the hits are counted, or its requests would mix with those below.
        services.Host.StepUntilReal(() => Live.Of<AssetDownloader>()!.ReadyPhotoIds.Count + Live.Of<AssetDownloader>()!.MissingPhotoIds.Count > 9, "the start-up look-ahead");
        var levels = Live.Of<LevelManager>()!;
        levels.LevelList = Enumerable.Range(0, 200).Select(i => new Level(90000 + i)).ToList();
        levels.LevelNum = 198;
        var downloader = Live.Of<AssetDownloader>()!;
        var before = services.Server.Hits.Count;

        var first = downloader.StartTask(downloader.CheckNextLevels(10));
        // Ten places from 198 in a list of 200: 198 and 199, then on from the start with 0 to 7.
        var wanted = new[] { 198, 199, 0, 1, 2, 3, 4, 5, 6, 7 }.Select(i => 90000 + i).ToList();
        // The server has none of these pictures, so each id must end up among the missing ones;
        // that marks its download as over.
        services.Host.StepUntilReal(() => first.IsDone && wanted.All(downloader.MissingPhotoIds.Contains), "the look-ahead's downloads");

        var asked = services.Server.Hits.Skip(before).Select(h => h.Path).Where(p => p.Contains("/Images/")).ToList();
        // One request per id, for the first picture only: after a failed first picture the second
        // is not asked for. Both sides are sorted, so the order of the requests is left open.
        Assert.Equal(wanted.Select(id => $"/twofold-levels/Images/{id}.jpg").Order(), asked.Order());

        // With the 200 ids listed as ready, the second look-ahead has nothing to fetch: it must
        // end within five frames and add no image request.
        downloader.ReadyPhotoIds.AddRange(Enumerable.Range(0, 200).Select(i => 90000 + i));
        var second = downloader.StartTask(downloader.CheckNextLevels(10));
        Assert.True(services.Host.RunUntil(() => second.IsDone, maxFrames: 5), "a look-ahead over known pictures ends within a few frames");
        Assert.Equal(asked.Count, services.Server.Hits.Skip(before).Count(h => h.Path.Contains("/Images/")));
    }

    [Theory]
    [InlineData(123456, "Images/123456.jpg", "Images/123456Diff.jpg")]
    [InlineData(42, "Images/00042.jpg", "Images/00042Diff.jpg")]
    public void a_pair_is_fetched_under_its_padded_name_and_a_first_picture_without_its_second_stays_cached(int id, string first, string second)
    {
        // Only the first picture gets a reply of its own; the request for the second falls through
        // to the usual answers, where it fails.
        using var services = new ServicesHost(hit => hit.Path == "/twofold-levels/" + first ? HttpReply.Ok(LoopbackBucket.Picture(1, false)) : ServicesHost.Answer(hit)).AtHome(level: 3);
        var downloader = Live.Of<AssetDownloader>()!;
        bool? ok = null;
        downloader.StartTask(downloader.DownloadImage(id, Levels.LevelFileNameGenerator(id.ToString()), r => ok = r));
        services.Host.StepUntilReal(() => ok != null, "the pair download");

        Assert.False(ok);
        // The unpadded id is also contained in the padded name, 42 in 00042, so the filter finds
        // both requests; they must come first picture first.
        Assert.Equal(["/twofold-levels/" + first, "/twofold-levels/" + second], services.Server.Hits.Where(h => h.Path.Contains(id.ToString())).Select(h => h.Path));
        Assert.Contains("COULDN'T DOWNLOAD IMAGE", services.Host.Infos);
        // A failed pair does not remove the picture that did arrive.
        Assert.True(File.Exists(Path.Combine(services.Host.DataFolder, Path.GetFileName(first))));
        Assert.False(File.Exists(Path.Combine(services.Host.DataFolder, Path.GetFileName(second))));
    }
}
