/*
 * Reads the content folders once into lists that the checks then work from. Read tries each known
 * file name in each folder and keeps what parses; Parse returns null both for an absent file,
 * which is no fault, and for an unreadable one, which it adds to the caller's fault list. The
 * caller owns that list because Read runs before a ContentChecker exists. Pictures are not loaded
 * here: Find looks them up on disk when a check asks.
 */
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Checks;

/// <summary>
/// The content files found in a set of folders, each either an app resources folder
/// ("Save/…", "Images/…") or a bucket ("LevelSaveLists/…", "LevelOrderLists/…", "Images/…").
/// </summary>
public sealed class ContentLayout
{
    /// <summary>
    /// Daily separates the daily level file from the others; RecordsBeside uses it to pair a list
    /// with the right records.
    /// </summary>
    public sealed record LevelFile(string Path, bool Daily, List<Save> Records);

    public sealed record OrderFile(string Path, List<int> Ids);

    public List<LevelFile> LevelFiles { get; } = [];
    public List<OrderFile> LevelOrders { get; } = [];
    public List<(string Path, DailyFile File)> DailyLists { get; } = [];
    /// <summary>
    /// Kept in the order given, which matters because Find returns the first match. Folders that do
    /// not exist are left out.
    /// </summary>
    public List<string> Folders { get; } = [];
    /// <summary>
    /// A subset of Folders; CheckOrders treats the remaining folders as buckets.
    /// </summary>
    public List<string> ResourceFolders { get; } = [];

    public static ContentLayout Read(IEnumerable<string> folders, List<LintMessage> faults)
    {
        var layout = new ContentLayout();
        foreach (var folder in folders.Select(Path.GetFullPath))
        {
            if (!Directory.Exists(folder))
            {
                faults.Add(new LintMessage(folder, "no such folder"));
                continue;
            }
            layout.Folders.Add(folder);
            // The Save subfolder alone marks a resources folder. The reads below try both layouts
            // regardless, since Parse passes over files that are not there.
            if (Directory.Exists(Path.Combine(folder, "Save"))) layout.ResourceFolders.Add(folder);
            layout.ReadLevels(folder, "Save/" + Levels.LevelsJson, false, faults);
            layout.ReadLevels(folder, "Save/" + Levels.DailyLevelJson, true, faults);
            layout.ReadLevels(folder, BucketKeys.LevelFile, false, faults);
            layout.ReadLevels(folder, BucketKeys.DailyLevelFile, true, faults);
            // Converted to ordinary Save records, so that the record and pair checks handle
            // multiplayer levels like the rest.
            var multiplayer = Parse<LevelDataObj>(folder, BucketKeys.MultiplayerLevelFile, faults);
            if (multiplayer != null)
            {
                // Its records carry a difficulty (1 = easy) instead of a countdown; the check compares either with the pictures.
                var records = multiplayer.UpdatedLevelData.Select(u => new Save { Id = u.Id, Differences = u.Differences, TimeLimit = TimeOf(u.Difficulty) }).ToList();
                layout.LevelFiles.Add(new LevelFile(Path.Combine(folder, "LevelSaveLists", Levels.MultiplayerLevelsJson), false, records));
            }
            if (Parse<LevelSave>(folder, "Save/BuiltInLevelOrder.json", faults) is { } builtIn)
                layout.LevelOrders.Add(new OrderFile(Path.Combine(folder, "Save", "BuiltInLevelOrder.json"), builtIn.LevelData.LevelArr));
            var lists = Path.Combine(folder, "LevelOrderLists");
            if (Directory.Exists(lists))
            {
                // Directory.GetFiles promises no order, so sorting by name keeps LevelOrders the
                // same from run to run.
                foreach (var file in Directory.GetFiles(lists, "LevelList*.json").Order(StringComparer.Ordinal))
                {
                    // Parse joins the folder on again, so it needs the path relative to it.
                    if (Parse<LevelSave>(folder, Path.GetRelativePath(folder, file), faults) is { } list)
                        layout.LevelOrders.Add(new OrderFile(file, list.LevelData.LevelArr));
                }
            }
            if (Parse<DailyFile>(folder, BucketKeys.DailyList, faults) is { } daily)
                layout.DailyLists.Add((Path.Combine(folder, "LevelOrderLists", "dailyLevelOrderList.json"), daily));
        }
        return layout;
    }

    /// <summary>
    /// Drops the fraction and subtracts one to reach the enum: 2.7 becomes 2, then value 1. A
    /// number with no defined difficulty gives 0, which CheckRecord reports as a bad time limit.
    /// </summary>
    static float TimeOf(float difficulty) =>
        Enum.IsDefined((Difficulty)((int)difficulty - 1)) ? ((Difficulty)((int)difficulty - 1)).TimeLimit() : 0;

    /// <summary>The first folder holding the file (a path relative to a content folder), or null.</summary>
    public string? Find(string relative) =>
        Folders.Select(f => Path.Combine(f, relative)).FirstOrDefault(File.Exists);

    /// <summary>
    /// Adds nothing when the file is absent or does not parse, so each LevelFile stands for a file
    /// that was read.
    /// </summary>
    void ReadLevels(string folder, string relative, bool daily, List<LintMessage> faults)
    {
        if (Parse<Saves>(folder, relative, faults) is { } saves) LevelFiles.Add(new LevelFile(Path.Combine(folder, relative), daily, saves.SaveArr));
    }

    /// <summary>
    /// The class constraint lets null mean "no value"; only the fault list tells an unparsable file
    /// from a missing one.
    /// </summary>
    static T? Parse<T>(string folder, string relative, List<LintMessage> faults) where T : class
    {
        var path = Path.Combine(folder, relative);
        if (!File.Exists(path)) return null;
        if (Json.TryFromJson<T>(File.ReadAllText(path), out var value, out var error)) return value;
        faults.Add(new LintMessage(path, $"does not parse as {typeof(T).Name}: {error}"));
        return null;
    }
}
