/*
 * Checks the level orders and daily lists against the level records, picture pairs and thumbnails
 * on disk. CheckOrders takes both kinds of list from layout, asks RecordsBeside which ids have a
 * record in the same content folder and HasPictures whether both files of a pair exist, and
 * reports through Fault. It only reads layout, so it does not depend on another check having run
 * first. TutorialId also tells CheckPairs which pair to treat as the tutorial.
 */
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    void CheckOrders()
    {
        var tutorial = TutorialId();
        foreach (var order in layout.LevelOrders)
        {
            // An empty list must stop here, because the tutorial test below reads entry 0.
            if (order.Ids.Count == 0)
            {
                Fault(order.Path, "the level order is empty");
                continue;
            }
            if (order.Ids[0] != tutorial)
                Fault(order.Path, $"entry 0 is picture {Name(order.Ids[0])}, not the tutorial picture {Name(tutorial)}");
            var builtIn = order.Path.EndsWith("BuiltInLevelOrder.json", StringComparison.Ordinal);
            var records = RecordsBeside(order.Path, daily: false);
            // An id listed several times is tested once, so it gives each of these faults at most
            // once per list.
            foreach (var id in order.Ids.Distinct())
            {
                if (records != null && !records.Contains(id))
                    Fault(order.Path, $"picture {Name(id)} has no record in the level file beside this list");
                // The built-in order must find its pictures in a resources folder; another order
                // may find them in any folder that was read.
                if (!HasPictures(id, builtIn ? layout.ResourceFolders : layout.Folders))
                    Fault(order.Path, $"picture {Name(id)} has no pictures {PairCache.PictureName(id)}.jpg and …Diff.jpg");
                if (builtIn && layout.Find(PairCache.PictureName(id) + "_Thumbnail.jpg") == null)
                    Fault(order.Path, $"picture {Name(id)} has no thumbnail {PairCache.PictureName(id)}_Thumbnail.jpg");
            }
        }
        foreach (var (path, file) in layout.DailyLists)
        {
            if (file.DailyArr.Count < LevelOrders.DailyDays)
                Fault(path, $"the daily list has {file.DailyArr.Count} days; every day index 0 to {LevelOrders.DailyDays - 1} needs an entry");
            var records = RecordsBeside(path, daily: true);
            var buckets = layout.Folders.Except(layout.ResourceFolders).ToList();
            // Walks only the days present; a list that is too short has already been reported
            // above.
            for (var day = 0; day < file.DailyArr.Count; day++)
            {
                if (file.DailyArr[day].ImageIds.Count == 0) Fault(path, $"day {day} has no stages");
            }
            foreach (var id in file.DailyArr.SelectMany(d => d.ImageIds).Distinct())
            {
                if (records != null && !records.Contains(id))
                    Fault(path, $"picture {Name(id)} has no record in the daily level file beside this list");
                // Daily stages are always fetched from the bucket, never from the app's resources.
                if (!HasPictures(id, buckets))
                    Fault(path, $"picture {Name(id)} has no pictures in the bucket");
            }
        }
    }

    /// <summary>The tutorial's picture: entry 0 of the shipped level order, else the catalog's tutorial.</summary>
    int TutorialId() => layout.LevelOrders.FirstOrDefault(o => o.Path.EndsWith("BuiltInLevelOrder.json", StringComparison.Ordinal))?.Ids.FirstOrDefault()
        ?? PictureCatalog.TutorialId;

    /// <summary>The ids of the level file in the same content folder as an order list, or null when that folder has none.</summary>
    HashSet<int>? RecordsBeside(string orderPath, bool daily)
    {
        // The added separator keeps a folder such as /data/app from claiming a file under
        // /data/app2.
        var folder = layout.Folders.FirstOrDefault(f => orderPath.StartsWith(f + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        // Multiplayer records are stored as non-daily too, so they are left out by file name: an
        // id recorded only there does not count as having a record.
        var files = layout.LevelFiles.Where(l => l.Daily == daily && folder != null && l.Path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !l.Path.EndsWith("multiplayerlevels.json", StringComparison.Ordinal)).ToList();
        return files.Count == 0 ? null : files.SelectMany(f => f.Records.Select(r => r.Id)).ToHashSet();
    }

    /// <summary>
    /// Both files must lie in the same folder; a first picture in one folder and its Diff in
    /// another do not make a pair.
    /// </summary>
    static bool HasPictures(int id, IEnumerable<string> folders) =>
        folders.Any(f => File.Exists(Path.Combine(f, PairCache.PictureName(id) + ".jpg")) && File.Exists(Path.Combine(f, PairCache.PictureName(id) + "Diff.jpg")));
}
