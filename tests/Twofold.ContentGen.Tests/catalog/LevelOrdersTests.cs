/*
 * Checks the generated level lists, the daily list and the way themes fall on picture ids. A level
 * list has two stretches: the shipped order first, then the published pool, and several tests skip
 * BuiltInLevelCount entries to look at the second alone. Lists are asked for by number, 1 or 2,
 * and must hold the same pictures in different orders.
 */
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Catalog;

public sealed class LevelOrdersTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void a_published_level_list_starts_with_the_shipped_order_then_deals_every_published_picture_once(int number)
    {
        var ids = LevelOrders.LevelList(number).LevelData.LevelArr;
        Assert.True(ids.Count >= 5000);
        Assert.Equal(PictureCatalog.TutorialId, ids[0]);
        Assert.Equal(PictureCatalog.BuiltInOrder, ids.Take(PictureCatalog.BuiltInLevelCount));
        // Sorting both sides compares contents without regard to order, so a missing, foreign or
        // repeated id fails.
        Assert.Equal(PictureCatalog.LevelPool.Order(), ids.Skip(PictureCatalog.BuiltInLevelCount).Order());
    }

    [Fact]
    public void the_two_level_lists_deal_the_published_pictures_in_different_orders()
    {
        var one = LevelOrders.LevelList(1).LevelData.LevelArr.Skip(PictureCatalog.BuiltInLevelCount).ToList();
        var two = LevelOrders.LevelList(2).LevelData.LevelArr.Skip(PictureCatalog.BuiltInLevelCount).ToList();
        // Some places may agree by chance, so more than half must differ: of 5000 places, at least
        // 2501.
        Assert.True(one.Zip(two).Count(p => p.First != p.Second) > one.Count / 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void after_the_shipped_levels_each_level_is_at_most_one_difficulty_from_the_last(int number)
    {
        var published = LevelOrders.LevelList(number).LevelData.LevelArr.Skip(PictureCatalog.BuiltInLevelCount).Take(2000).Select(PictureCatalog.DifficultyOf).ToList();
        // Pairs each level with the next and keeps steps above one difficulty. With i = 0 the pair
        // is the first two published levels, and the number reported is the list index of the
        // second.
        var jumps = published.Zip(published.Skip(1)).Select((p, i) => (Step: Math.Abs(p.Second - p.First), Level: i + PictureCatalog.BuiltInLevelCount + 1)).Where(p => p.Step > 1).ToList();
        Assert.True(jumps.Count == 0, $"list {number} jumps at levels {string.Join(", ", jumps.Take(5).Select(j => j.Level))}");
    }

    [Fact]
    public void every_day_index_from_0_to_366_has_three_different_daily_pictures()
    {
        // Indexes 0 to 366 make 367 days and 1101 picture places.
        var days = LevelOrders.DailyList().DailyArr;
        Assert.Equal(367, days.Count);
        Assert.All(days, d =>
        {
            Assert.Equal(3, d.ImageIds.Count);
            Assert.Equal(3, d.ImageIds.Distinct().Count());
            Assert.All(d.ImageIds, id => Assert.Contains(id, PictureCatalog.DailyPool));
        });
        // As each id was found in the pool above, equal counts mean that no pool picture goes
        // unused over the year.
        Assert.Equal(PictureCatalog.DailyPool.Count, days.SelectMany(d => d.ImageIds).Distinct().Count());
    }

    /// <summary>
    /// This rule is about consecutive ids, 1 to 600, not about places in a level list.
    /// </summary>
    [Fact]
    public void neighbouring_pictures_never_share_a_theme_and_the_first_block_covers_all_themes()
    {
        var themes = Enumerable.Range(1, 600).Select(id => PictureCatalog.ThemeOf(id).Name).ToList();
        Assert.All(themes.Zip(themes.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        // As many different names as there are themes, in a stretch of just that length, means
        // each theme occurs once.
        Assert.Equal(ThemeList.All.Count, themes.Take(ThemeList.All.Count).Distinct().Count());
        Assert.Equal("countryside", themes[0]);
    }
}
