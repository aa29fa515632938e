using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Catalog;

/// <summary>
/// The level order lists and the daily list. Every published order starts with the shipped
/// order (tutorial and levels 1–50), so a player who switches to a downloaded order at level 50
/// keeps the same pictures for the levels already played and for replays of them; after that
/// each list deals the published pool in its own shuffled order along a gentle ramp of
/// difficulty that repeats every ten levels.
/// </summary>
public static class LevelOrders
{
    public const int PublishedListCount = 2;

    /// <summary>Days 0 to 366: index 0 is never played but must exist.</summary>
    public const int DailyDays = 367;

    public const int StagesPerDay = 3;

    const ulong Salt = 0x0D3E5A11CE5EEDUL;

    public static LevelSave LevelList(int number)
    {
        if (number < 1) throw new ArgumentOutOfRangeException(nameof(number), "level lists are numbered from 1");
        var rng = new SeededRandom(SeededRandom.Mix(Salt, (ulong)number));
        var byDifficulty = PictureCatalog.LevelPool.GroupBy(PictureCatalog.DifficultyOf).ToDictionary(g => g.Key, g =>
        {
            var ids = g.ToList();
            rng.Shuffle(ids);
            return new Queue<int>(ids);
        });
        var dealt = new List<int>(PictureCatalog.LevelPool.Count);
        while (dealt.Count < PictureCatalog.LevelPool.Count)
        {
            var wanted = Ramp[dealt.Count % Ramp.Length];
            // When one difficulty runs out the nearest one left stands in.
            var from = byDifficulty.Where(e => e.Value.Count > 0).OrderBy(e => Math.Abs(e.Key - wanted)).ThenBy(e => e.Key).First().Value;
            dealt.Add(from.Dequeue());
        }
        return new LevelSave { LevelData = new LevelData { LevelArr = [.. PictureCatalog.BuiltInOrder, .. dealt] } };
    }

    /// <summary>
    /// The difficulties of each ten levels after the shipped ones: a breather, a climb through
    /// medium and hard pairs to one expert, and down again, so no level jumps far from the last.
    /// </summary>
    static readonly Difficulty[] Ramp =
    [
        Difficulty.Easy, Difficulty.Medium, Difficulty.Medium, Difficulty.Hard, Difficulty.Medium,
        Difficulty.Hard, Difficulty.Hard, Difficulty.Expert, Difficulty.Hard, Difficulty.Medium,
    ];

    /// <summary>
    /// Three stages a day, dealt from the daily pool in rounds: each round is a fresh shuffle
    /// of the whole pool, so a day never repeats a picture and a picture returns only after
    /// every other one has been used.
    /// </summary>
    public static DailyFile DailyList()
    {
        var rng = new SeededRandom(SeededRandom.Mix(Salt, 0xDA1));
        var stream = new List<int>();
        var round = new List<int>();
        while (stream.Count < DailyDays * StagesPerDay)
        {
            round.Clear();
            round.AddRange(PictureCatalog.DailyPool);
            rng.Shuffle(round);
            stream.AddRange(round);
        }
        var file = new DailyFile();
        for (var day = 0; day < DailyDays; day++)
            file.DailyArr.Add(new DailyData { ImageIds = stream.GetRange(day * StagesPerDay, StagesPerDay) });
        return file;
    }
}
