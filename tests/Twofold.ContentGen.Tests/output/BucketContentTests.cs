/*
 * Checks the content written for the bucket, in full and in its quick first version. A shared
 * fixture holds the built-in content, and each test writes to its own temporary bucket folder, so
 * the tests don't affect one another. BucketContent.Write makes lists of a chosen length, with or
 * without pictures, while WriteFirstLists starts from the records in the built-in folder. Results
 * are judged by the pair counts in the report, by the JSON read back, and by the content check.
 */
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Output;

public sealed class BucketContentTests(BuiltInFolder builtIn) : IClassFixture<BuiltInFolder>
{
    /// <summary>Enough published levels to meet every theme; the whole pool is too large to draw in a test.</summary>
    const int Sample = PictureCatalog.BuiltInLevelCount + 24;

    [Fact]
    public void every_published_pair_of_a_sample_with_the_built_in_ones_passes_the_content_check()
    {
        using var bucket = new TempFolder();
        var report = BucketContent.Write(bucket.Path, listLength: Sample);
        // The shipped pairs are drawn too, for their records; their pictures stay in the app.
        var pool = Enumerable.Range(1, LevelOrders.PublishedListCount)
            .SelectMany(n => LevelOrders.LevelList(n).LevelData.LevelArr.Take(Sample).Skip(PictureCatalog.BuiltInLevelCount)).Distinct().Count();
        // A pair counts once however many lists name it. From each list only the 24 places after
        // the built-in levels are taken, and Distinct drops ids that several lists share there.
        var published = PictureCatalog.BuiltInLevelCount + pool + PictureCatalog.DailyPoolSize;
        Assert.Equal(published, report.PairsGenerated + report.PairsReused);

        // Both folders go in together, because the records for the built-in levels are in the
        // bucket but their pictures are only in the app's folder.
        var (faults, pairs, _) = ContentChecker.Check([builtIn.Folder.Path, bucket.Path]);

        Assert.Empty(faults);
        Assert.Equal(published, pairs);
    }

    [Fact]
    public void without_pictures_the_bucket_holds_the_json_files_with_a_record_for_every_listed_picture()
    {
        using var bucket = new TempFolder();
        BucketContent.Write(bucket.Path, pictures: false, listLength: PictureCatalog.BuiltInLevelCount + 3);

        Assert.False(Directory.Exists(bucket.Combine("Images")));
        Assert.True(Json.TryFromUtf8<Saves>(File.ReadAllBytes(bucket.Combine("LevelSaveLists/Levels.json")), out var saves, out _));
        Assert.True(Json.TryFromUtf8<LevelSave>(File.ReadAllBytes(bucket.Combine("LevelOrderLists/LevelList1.json")), out var list, out _));
        var records = saves!.SaveArr.Select(s => s.Id).ToHashSet();
        var listed = list!.LevelData.LevelArr;
        Assert.Equal(PictureCatalog.BuiltInLevelCount + 3, listed.Count);
        Assert.All(listed, id => Assert.Contains(id, records));
    }

    [Fact]
    public void the_first_lists_publish_at_once_from_the_records_the_game_was_built_with_and_the_next_run_draws_only_the_new_levels()
    {
        using var bucket = new TempFolder();
        var published = BucketContent.WriteFirstLists(bucket.Path, builtIn.Folder.Path);

        Assert.NotNull(published);
        Assert.Equal(0, published.PairsGenerated);
        var list = Read<LevelSave>(bucket, BucketKeys.LevelList(LevelOrders.PublishedListCount)).LevelData.LevelArr;
        Assert.Equal(LevelOrders.LevelList(LevelOrders.PublishedListCount).LevelData.LevelArr.Take(BucketContent.FirstListLength), list);
        var records = Read<Saves>(bucket, "LevelSaveLists/Levels.json").SaveArr;
        // Records are compared as JSON text, so a change in a written field fails the test even
        // when the ids still match.
        Assert.Equal(Read<Saves>(builtIn.Folder, BuiltInContent.LevelsFile).SaveArr.Select(Json.ToJson), records.Take(PictureCatalog.BuiltInLevelCount).Select(Json.ToJson));
        Assert.All(list, id => Assert.Contains(records, r => r.Id == id));
        Assert.Equal(PictureCatalog.DailyPool, Read<Saves>(bucket, "LevelSaveLists/dailylevels.json").SaveArr.Select(s => s.Id));

        const int Longer = BucketContent.FirstListLength + 3;
        var next = BucketContent.Write(bucket.Path, pictures: false, listLength: Longer);
        // Each list grows by three places. An id that is new to one list may already stand near
        // the head of another, so the ids published by the first run are taken out before
        // counting.
        var added = Enumerable.Range(1, LevelOrders.PublishedListCount)
            .SelectMany(n => LevelOrders.LevelList(n).LevelData.LevelArr.Take(Longer).Skip(BucketContent.FirstListLength)).Except(BucketContent.FirstListPoolIds).Distinct().Count();
        Assert.Equal(added, next.PairsGenerated);
    }

    [Fact]
    public void resources_without_the_records_of_this_generator_publish_nothing()
    {
        using var resources = TempFolder.CopyOf(builtIn.Folder.Path);
        // Only the manifest is removed. The level records are still there, yet without it
        // WriteFirstLists returns null and writes no list.
        File.Delete(resources.Combine(ContentManifest.FileName));
        using var bucket = new TempFolder();

        Assert.Null(BucketContent.WriteFirstLists(bucket.Path, resources.Path));
        Assert.False(File.Exists(bucket.Combine("LevelOrderLists/LevelList1.json")));
    }

    static T Read<T>(TempFolder folder, string key)
    {
        Assert.True(Json.TryFromUtf8<T>(File.ReadAllBytes(folder.Combine(key)), out var value, out var error), $"{key}: {error}");
        return value!;
    }
}
