using System.Net;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;

namespace Twofold.Server.Tests.Bucket;

/// <summary>A fresh server beside the game's resources: what it answers before its first lists are drawn.</summary>
public sealed class FirstStartTests
{
    const string Bucket = "/" + ServerSettings.DefaultBucket + "/";

    [Fact]
    public async Task A_fresh_server_answers_the_games_first_requests_from_the_records_the_game_was_built_with_while_its_content_run_is_still_drawing()
    {
        // A first step far too long to be drawn before the requests are answered, on one core.
        const int LongStep = PictureCatalog.BuiltInLevelCount + 1000;
        await using var server = await RunningServer.StartAsync(s => WithResources(s) with { PublishedSteps = [LongStep], DrawingThreads = 1 });

        await RealTimeWait.Until(() => ContentRuns.Writing(server.DataFolder).Count > 0, "the server's content run started");
        var run = ContentRuns.Writing(server.DataFolder).Single();
        var date = await server.Client.GetAsync(ServerDate.Path);
        var remote = await server.Client.GetAsync(RemoteKeys.Path);
        var list = await Get<LevelSave>(server, BucketKeys.LevelList(1));
        var records = await Get<Saves>(server, BucketKeys.LevelFile);
        var daily = await Get<DailyFile>(server, BucketKeys.DailyList);
        var dailyRecords = await Get<Saves>(server, BucketKeys.DailyLevelFile);
        var picture = await server.Client.GetAsync(Bucket + PictureKey.Of(daily.DailyArr[0].ImageIds[0], second: true));

        Assert.False(run.HasExited, "the content run ended before the first requests were answered");
        Assert.Equal(HttpStatusCode.OK, date.StatusCode);
        Assert.Equal(HttpStatusCode.OK, remote.StatusCode);
        Assert.Equal(LevelOrders.LevelList(1).LevelData.LevelArr.Take(BucketContent.FirstListLength), list.LevelData.LevelArr);
        Assert.All(list.LevelData.LevelArr, id => Assert.Contains(id, records.SaveArr.Select(r => r.Id)));
        Assert.All(daily.DailyArr.SelectMany(d => d.ImageIds), id => Assert.Contains(id, dailyRecords.SaveArr.Select(r => r.Id)));
        Assert.Equal(HttpStatusCode.OK, picture.StatusCode);
        Assert.Equal(BucketContent.FirstListLength, server.Server.Published.Length);
        Assert.Equal(LongStep, server.Server.Published.Target);
    }

    /// <summary>
    /// The game's resources as its build leaves them, for the records the server takes: those of
    /// the first lists and the daily pool made by this generator, listed in the resources' manifest.
    /// </summary>
    static ServerSettings WithResources(ServerSettings settings)
    {
        BucketContent.Write(settings.BuiltInResources, pictures: false, listLength: BucketContent.FirstListLength);
        return settings;
    }

    static async Task<T> Get<T>(RunningServer server, string key)
    {
        var bytes = await server.Client.GetByteArrayAsync(Bucket + key);
        Assert.True(Json.TryFromUtf8<T>(bytes, out var value, out var error), $"{key}: {error}");
        return value!;
    }
}
