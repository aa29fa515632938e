using Twofold.Authoring.Review;
using Twofold.Game.Tests;
using Twofold.Game.Tests.Services;

namespace Twofold.Authoring.Tests.Review;

/// <summary>
/// A published bucket for the review tools on a loopback server: level order list 1 with three
/// pictures, a daily list whose entry d holds pictures 30000 + 10 d + stage, records for some of
/// them (a record of stage s has s + 1 differences, so the count tells which record is shown),
/// and a JPEG for any picture asked for.
/// </summary>
sealed class ReviewBucket
{
    public static readonly int[] Order = [101, 102, 103];

    readonly Dictionary<string, HttpReply?> objects = new(StringComparer.Ordinal);

    public ReviewBucket(int days = 215, Func<int, int>? stagesOfDay = null)
    {
        var stages = stagesOfDay ?? (_ => 3);
        Put(LevelChecker.LevelListKey, Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [.. Order] } }));
        Put(LevelChecker.LevelsKey, Json.ToJson(new Saves
        {
            SaveArr = [LevelFlowHost.Record(101, 120, (-0.3f, 0.2f), (0f, 0.2f), (0.3f, 0.2f), (-0.2f, -0.2f), (0.2f, -0.2f)), LevelFlowHost.Record(102, 90, (0f, 0f), (0.3f, 0.3f))],
        }));
        var daily = new DailyFile { DailyArr = Enumerable.Range(0, days).Select(d => new DailyData { ImageIds = Enumerable.Range(0, stages(d)).Select(s => DailyId(d, s)).ToList() }).ToList() };
        Put(LevelChecker.DailyListKey, Json.ToJson(daily));
        var records = daily.DailyArr.SelectMany(day => day.ImageIds.Select((id, stage) => LevelFlowHost.Record(id, 60, Centres(stage + 1)))).ToList();
        Put(LevelChecker.DailyLevelsKey, Json.ToJson(new Saves { SaveArr = records }));
    }

    public static int DailyId(int day, int stage) => 30000 + day * 10 + stage;

    static (float, float)[] Centres(int count) => Enumerable.Range(0, count).Select(i => (-0.4f + i * 0.2f, 0f)).ToArray();

    public void Put(string key, string? text)
    {
        lock (objects) objects[key] = text == null ? HttpReply.Failing(404) : HttpReply.Ok(text);
    }

    public HttpReply? Answer(HttpHit hit)
    {
        const string Prefix = "/twofold-levels/";
        if (hit.Method != "GET" || !hit.Path.StartsWith(Prefix, StringComparison.Ordinal)) return HttpReply.Failing(404);
        var key = hit.Path[Prefix.Length..];
        lock (objects)
        {
            if (objects.TryGetValue(key, out var reply)) return reply;
        }
        // Any picture: a first one plain, a second one with a patch.
        return key.StartsWith("Images/", StringComparison.Ordinal) ? HttpReply.Ok(LoopbackBucket.Picture(7, changed: key.EndsWith("Diff.jpg", StringComparison.Ordinal))) : HttpReply.Failing(404);
    }
}
