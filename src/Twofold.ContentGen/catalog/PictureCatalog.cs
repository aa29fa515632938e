using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Catalog;

/// <summary>
/// Which picture ids exist and what each one is: the shipped level order (the tutorial first),
/// the published pool of later levels, and the pool the daily challenges draw from. A picture's
/// theme, difficulty and seed follow from its id alone.
/// </summary>
public static class PictureCatalog
{
    public const int TutorialId = 1;

    /// <summary>Entries of the shipped level order: the tutorial and levels 1 to 50.</summary>
    public const int BuiltInLevelCount = 51;

    public const int FirstPoolId = 101;

    /// <summary>Published pictures: ids 101 to 300, then from 1001 on, so the daily pool keeps its ids.</summary>
    public const int PoolSize = 5000;

    const int FirstPoolBlock = 200;
    const int SecondPoolBlockId = 1001;
    public const int FirstDailyId = 501;
    public const int DailyPoolSize = 60;

    const ulong SeedSalt = 0x7F4AC0DE2F0F01DUL;

    public static IReadOnlyList<int> BuiltInOrder { get; } = Enumerable.Range(TutorialId, BuiltInLevelCount).ToList();

    public static IReadOnlyList<int> LevelPool { get; } =
        [.. Enumerable.Range(FirstPoolId, FirstPoolBlock), .. Enumerable.Range(SecondPoolBlockId, PoolSize - FirstPoolBlock)];

    public static IReadOnlyList<int> DailyPool { get; } = Enumerable.Range(FirstDailyId, DailyPoolSize).ToList();

    public static PictureRecipe Recipe(int id) =>
        new(id, SeededRandom.Mix((ulong)(uint)id, SeedSalt), ThemeOf(id), DifficultyOf(id), id == TutorialId)
        {
            KeepsDifficulty = id >= TutorialId && id < TutorialId + BuiltInLevelCount,
        };

    /// <summary>
    /// Themes go round in blocks of eight ids, each block a fresh shuffle of all themes, so
    /// neighbouring levels never share a theme; the tutorial is in the countryside.
    /// </summary>
    public static Theme ThemeOf(int id)
    {
        var themes = ThemeList.All;
        var n = id - TutorialId;
        var block = (int)Math.Floor(n / (double)themes.Count);
        var order = BlockOrder(block);
        return themes[order[((n % themes.Count) + themes.Count) % themes.Count]];
    }

    static List<int> BlockOrder(int block)
    {
        var count = ThemeList.All.Count;
        if (block == 0) return Enumerable.Range(0, count).ToList();
        var order = Shuffled(block);
        var previousLast = block == 1 ? count - 1 : Shuffled(block - 1)[^1];
        if (count > 1 && order[0] == previousLast) (order[0], order[1]) = (order[1], order[0]);
        return order;
    }

    /// <summary>The block's own shuffle of the theme indices, before the swap that keeps it from starting with the previous block's last theme.</summary>
    static List<int> Shuffled(int block)
    {
        var order = Enumerable.Range(0, ThemeList.All.Count).ToList();
        new SeededRandom(SeededRandom.Mix((ulong)(uint)block, SeedSalt, 1)).Shuffle(order);
        return order;
    }

    /// <summary>The shipped levels start easy and ramp up; published pictures mix all difficulties.</summary>
    public static Difficulty DifficultyOf(int id)
    {
        var level = id - TutorialId;
        if (level >= 0 && level < BuiltInLevelCount)
        {
            return level switch
            {
                <= 4 => Difficulty.Easy,
                <= 12 => level % 3 == 0 ? Difficulty.Medium : Difficulty.Easy,
                <= 30 => level % 4 == 0 ? Difficulty.Hard : Difficulty.Medium,
                50 => Difficulty.Expert,
                _ => level % 3 == 0 ? Difficulty.Medium : Difficulty.Hard,
            };
        }
        var rng = new SeededRandom(SeededRandom.Mix((ulong)(uint)id, SeedSalt, 2));
        return (Difficulty)rng.Weighted([0.12f, 0.36f, 0.34f, 0.18f]);
    }
}
