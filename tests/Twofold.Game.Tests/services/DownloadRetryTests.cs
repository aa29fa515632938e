using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Services;

/// <summary>Bucket downloads that fail at first, as they do while a fresh server is still busy, at level 55.</summary>
public sealed class DownloadRetryTests
{
    const string Prefix = "/twofold-levels/";
    const string LevelsKey = "LevelSaveLists/Levels.json";
    const string ListKey = "LevelOrderLists/LevelList1.json";
    const string DailyKey = "LevelOrderLists/dailyLevelOrderList.json";

    static readonly string DailyList = Json.ToJson(new DailyFile { DailyArr = [.. Enumerable.Range(0, 367).Select(_ => new DailyData { ImageIds = [LoopbackBucket.IdOf(60)] })] });

    /// <summary>A bucket whose objects each fail the first time they are asked for, with the failure given.</summary>
    sealed class FailingFirst(HttpReply? failure)
    {
        readonly HashSet<string> failed = [];

        /// <summary>Made once the game's engine runs (the built-in order is read through it).</summary>
        public LoopbackBucket Bucket = null!;

        public HttpReply? Answer(HttpHit hit)
        {
            if (hit.Method == "GET" && hit.Path.StartsWith(Prefix, StringComparison.Ordinal))
            {
                lock (failed)
                {
                    if (failed.Add(hit.Path)) return failure;
                }
            }
            return Bucket.Answer(hit);
        }

        public void Open()
        {
            Bucket = new LoopbackBucket(BuiltInLevelOrder.Load().Select(l => l.PhotoId).ToList());
            Bucket.Objects[DailyKey] = HttpReply.Ok(DailyList);
        }
    }

    [Fact]
    public void the_level_files_the_order_list_the_daily_list_and_the_pictures_that_fail_at_first_are_tried_again_and_land()
    {
        using var folder = new TempFolder();
        var bucket = new FailingFirst(HttpReply.Failing(503));
        using var services = new ServicesHost(bucket.Answer, folder.Path);
        bucket.Open();
        services.Engine.Store.Set(StoredKeys.LevelListNum, 1);
        services.AtHome(level: 55);

        services.Host.StepUntilReal(() => Live.Of<LevelManager>()!.NewLevelsDownloaded, "the order list in place");
        services.Host.StepUntilReal(() => Live.Of<DailyObjectives>()!.DailyList.Count > 0, "the daily list in place");
        services.Host.StepUntilReal(() => File.Exists(Path.Combine(folder.Path, Levels.LevelsJson)), "the level file kept");
        services.Host.StepUntilReal(() => Live.Of<WhiteScreenAnimation>()!.Canvas is { Alpha: <= 0f }, "the home cover cleared");
        Live.Of<LevelManager>()!.LevelCaller();
        services.Host.StepUntilReal(() => Live.Of<GameManager>().IsPlayable(), "level 55 ready to play");

        var name = LoopbackBucket.NameOf(55);
        Assert.Equal(LoopbackBucket.IdOf(55), Live.Of<LevelManager>()!.CurLevel);
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(Path.Combine(folder.Path, Levels.LevelsJson)), out var kept, out _));
        Assert.Equal(Enumerable.Range(LevelDownloader.OfflineLevelCount + 1, LoopbackBucket.OrderLength - LevelDownloader.OfflineLevelCount - 1).Select(LoopbackBucket.IdOf), kept!.SaveArr.Select(s => s.Id));
        // Each was refused once and asked for again. On a busy machine another part of the start may ask
        // for the same list while the first asker waits out its pause, so two is a floor, not a count.
        foreach (var key in new[] { LevelsKey, ListKey, DailyKey, $"Images/{name}.jpg", $"Images/{name}Diff.jpg" })
            Assert.InRange(services.Server.Hits.Count(h => h.Path == Prefix + key), 2, BucketClient.Attempts);
        Assert.Contains(services.Host.Infos, l => l.StartsWith(ListKey + " could not be fetched (", StringComparison.Ordinal) && l.EndsWith("; trying again in 1 s (1 of 4 tries)", StringComparison.Ordinal));
        Assert.Equal(0, services.Engine.ExceptionCount);
    }

    public static TheoryData<string, int, int> Failures => new()
    {
        // A server error may pass: tried again after 1, 2 and 4 s, then given up.
        { "a 500", 500, BucketClient.Attempts },
        { "a 503", 503, BucketClient.Attempts },
        // The bucket said it has no such object: asking again would get the same answer.
        { "a 404", 404, 1 },
        { "a 403", 403, 1 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void a_download_that_keeps_failing_is_tried_a_bounded_number_of_times_and_an_absent_object_once(string what, int status, int tries)
    {
        using var services = new ServicesHost(hit => hit.Path == Prefix + LevelsKey ? HttpReply.Failing(status) : ServicesHost.Answer(hit)).AtHome(level: 3);

        services.Host.StepUntilReal(() => services.Host.Infos.Contains("Couldn't get Levels.json list."), what + " given up");

        Assert.Equal(tries, services.Server.Hits.Count(h => h.Path == Prefix + LevelsKey));
        Assert.Equal(tries - 1, services.Host.Infos.Count(l => l.StartsWith(LevelsKey + " could not be fetched (", StringComparison.Ordinal)));
    }
}
