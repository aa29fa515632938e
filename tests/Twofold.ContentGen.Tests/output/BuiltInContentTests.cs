/*
 * Checks the resources written into the app's folder: level records, level order, bundles,
 * pictures and sounds. The fixture does one full write, and its folder is only read here; tests
 * that delete or damage something first take a copy. On the copy they run BuiltInContent.Write
 * again and compare the report's counts, the file times or the bytes with the first run. Together
 * they show that the manifest's keys and the files on disk decide what is made again.
 */
using Twofold.ContentGen.Audio;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Output;

public sealed class BuiltInContentTests(BuiltInFolder builtIn) : IClassFixture<BuiltInFolder>
{
    [Fact]
    public void a_fresh_folder_receives_every_resource_the_game_reads_in_the_games_own_records()
    {
        var folder = builtIn.Folder;
        // The first run also generates pairs for the daily pool and for the bucket's first lists,
        // so the count is higher than the number of levels the app ships.
        Assert.Equal(PictureCatalog.BuiltInLevelCount + PictureCatalog.DailyPoolSize + BucketContent.FirstListPoolIds.Count, builtIn.FirstRun.PairsGenerated);
        var levels = Read<Saves>(folder, BuiltInContent.LevelsFile);
        Assert.Equal(PictureCatalog.BuiltInOrder, levels.SaveArr.Select(s => s.Id));
        Assert.All(levels.SaveArr, s => Assert.Equal(5, s.Differences.Count));
        Assert.Equal(PictureCatalog.DailyPool, Read<Saves>(folder, BuiltInContent.DailyLevelsFile).SaveArr.Select(s => s.Id));
        var order = Read<LevelSave>(folder, BuiltInContent.LevelOrderFile).LevelData.LevelArr;
        Assert.Equal(PictureCatalog.TutorialId, order[0]);
        Assert.Equal(51, order.Count);
        Assert.NotEmpty(Read<Bundles>(folder, BuiltInContent.BundlesFile).BundleData);
        foreach (var id in order)
        {
            foreach (var suffix in new[] { ".jpg", "Diff.jpg", "_Thumbnail.jpg" })
                Assert.True(File.Exists(folder.Combine(PairCache.PictureName(id) + suffix)), $"{PairCache.PictureName(id)}{suffix} is missing");
        }
        Assert.False(File.Exists(folder.Combine(PairCache.PictureName(PictureCatalog.DailyPool[0]) + ".jpg")), "daily pictures come from the bucket, not the app");
        Assert.Equal(14, Directory.GetFiles(folder.Combine("Sounds"), "*.wav").Length);
    }

    [Fact]
    public void the_built_in_content_passes_the_content_check()
    {
        var (faults, pairs, _) = ContentChecker.Check([builtIn.Folder.Path]);
        Assert.Empty(faults);
        // The checker counts just the built-in levels here, although the first run generated more
        // pairs than that.
        Assert.Equal(PictureCatalog.BuiltInLevelCount, pairs);
    }

    [Fact]
    public void a_second_run_draws_nothing_and_rewrites_nothing()
    {
        using var copy = TempFolder.CopyOf(builtIn.Folder.Path);
        // The times are taken after the copy is made, so copying itself can't disturb the
        // comparison.
        var before = Stamps(copy);
        var report = BuiltInContent.Write(copy.Path);
        Assert.Equal(0, report.PairsGenerated);
        Assert.Equal(0, report.SoundsMade);
        Assert.Equal(0, report.FilesWritten);
        Assert.Equal(before, Stamps(copy));
    }

    [Fact]
    public void a_missing_picture_is_drawn_again_byte_for_byte_and_only_its_pair()
    {
        using var copy = TempFolder.CopyOf(builtIn.Folder.Path);
        var path = copy.Combine("Images/00003Diff.jpg");
        var original = File.ReadAllBytes(path);
        File.Delete(path);
        var report = BuiltInContent.Write(copy.Path);
        // One lost file costs its whole pair a new drawing, but the other pairs are reused. The
        // bytes can only match because drawing depends on nothing but the id and the generator.
        Assert.Equal(1, report.PairsGenerated);
        Assert.Equal(original, File.ReadAllBytes(path));
    }

    [Fact]
    public void pairs_made_by_another_generator_build_are_drawn_again()
    {
        using var copy = TempFolder.CopyOf(builtIn.Folder.Path);
        var manifestPath = copy.Combine(ContentManifest.FileName);
        Json.TryFromJson<ContentManifest>(File.ReadAllText(manifestPath), out var manifest, out _);
        // Only the keys change while the picture and sound files stay intact, so what triggers the
        // new drawing is the key and not a missing file. Entries with untouched keys are reused,
        // hence one pair and one sound.
        manifest!.Pairs.First(p => p.Id == 2).Key = "0.oldbuild:0000000000000000:PicturesAndThumbnail";
        manifest.Files.First(f => f.Path == "Sounds/sfx3.wav").Key = "sound:0.oldbuild";
        File.WriteAllBytes(manifestPath, Json.ToUtf8(manifest));
        var report = BuiltInContent.Write(copy.Path);
        Assert.Equal(1, report.PairsGenerated);
        Assert.Equal(1, report.SoundsMade);
    }

    [Fact]
    public void an_unreadable_manifest_means_everything_is_drawn_again_to_the_same_bytes()
    {
        using var copy = TempFolder.CopyOf(builtIn.Folder.Path);
        File.WriteAllText(copy.Combine(ContentManifest.FileName), "{\"pairs\":[{\"id\":");
        var report = BuiltInContent.Write(copy.Path);
        Assert.Equal(builtIn.FirstRun.PairsGenerated, report.PairsGenerated);
        Assert.Equal(SoundLibrary.Paths.Count, report.SoundsMade);
        // All pairs and sounds are made again, yet no file counts as written, because the new
        // bytes equal those already on disk.
        Assert.Equal(0, report.FilesWritten);
        foreach (var file in new[] { "Images/00001.jpg", "Images/00051Diff.jpg", BuiltInContent.LevelsFile })
            Assert.Equal(File.ReadAllBytes(builtIn.Folder.Combine(file)), File.ReadAllBytes(copy.Combine(file)));
    }

    static T Read<T>(TempFolder folder, string relative)
    {
        Assert.True(Json.TryFromJson<T>(File.ReadAllText(folder.Combine(relative)), out var value, out var error), error);
        return value!;
    }

    /// <summary>
    /// Keyed by full path, so a file that appears or disappears breaks the comparison just as a new
    /// write time does.
    /// </summary>
    static Dictionary<string, DateTime> Stamps(TempFolder folder) =>
        Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.GetLastWriteTimeUtc);
}
