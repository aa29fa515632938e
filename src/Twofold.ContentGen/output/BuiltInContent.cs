using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Output;

/// <summary>
/// The app's built-in resources: the pictures and thumbnails of the shipped level order, the
/// level records of those pictures and of the daily pool, the shipped level order itself, the
/// bundle list and the sounds. Daily pictures are not shipped: the game always takes them from
/// the bucket (or its cache), so only their records are built in. The manifest also keeps the
/// records of the first published lists' downloaded levels, which the game's own server publishes
/// at its first start without drawing (<see cref="BucketContent.WriteFirstLists"/>).
/// </summary>
public static class BuiltInContent
{
    public const string LevelsFile = "Save/Levels.json";
    public const string DailyLevelsFile = "Save/dailylevels.json";
    public const string LevelOrderFile = "Save/BuiltInLevelOrder.json";
    public const string BundlesFile = "Downloads/Assets.json";

    public static ContentReport Write(string outDir)
    {
        var run = new ContentRun(outDir);
        var cache = run.Cache;
        var levels = cache.Ensure(PictureCatalog.BuiltInOrder, PairFiles.PicturesAndThumbnail);
        var daily = cache.Ensure(PictureCatalog.DailyPool, PairFiles.RecordOnly);
        // Kept in the manifest alone, for the game's own server: its first published lists need no drawing.
        cache.Ensure(BucketContent.FirstListPoolIds, PairFiles.RecordOnly);
        var levelsJson = Json.ToUtf8(new Saves { SaveArr = levels });
        var written = 0;
        written += run.Json(LevelsFile, levelsJson);
        written += run.Json(DailyLevelsFile, Json.ToUtf8(new Saves { SaveArr = daily }));
        written += run.Json(LevelOrderFile, Json.ToUtf8(new LevelSave { LevelData = new LevelData { LevelArr = PictureCatalog.BuiltInOrder.ToList() } }));
        var bundles = new Bundles
        {
            BundleData = [new BundleData { BundleName = "pictures", Version = PairGenerator.Version, Crc = Crc32.Of(levelsJson), FolderName = "Images" }],
        };
        written += run.Json(BundlesFile, Json.ToUtf8(bundles));
        var sounds = run.Sounds();
        return run.Finish(written, sounds);
    }
}
