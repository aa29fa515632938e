using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Catalog;

/// <summary>
/// The level order lists and the daily list. Every published order starts with the shipped
/// order (tutorial and levels 1–50), so a player who switches to a downloaded order at level 50
/// keeps the same pictures for the levels already played and for replays of them; after that
/// each list deals the published pool in its own shuffled order.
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
        var pool = PictureCatalog.LevelPool.ToList();
        new SeededRandom(SeededRandom.Mix(Salt, (ulong)number)).Shuffle(pool);
        return new LevelSave { LevelData = new LevelData { LevelArr = [.. PictureCatalog.BuiltInOrder, .. pool] } };
    }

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
