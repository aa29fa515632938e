using System.Collections.Concurrent;

namespace Twofold.ContentGen.Checks;

/// <summary>
/// Lints generated content: the level records, the level order and daily lists, every
/// picture pair against its record (on the decoded JPEGs: changes only inside the rectangles,
/// each showing in lightness alone, the countdown matching the measured hardness), and the
/// built-in sounds. Each fault is one message naming the file.
/// </summary>
public sealed partial class ContentChecker
{
    readonly ContentLayout layout;
    readonly ConcurrentBag<LintMessage> faults = [];

    ContentChecker(ContentLayout layout) => this.layout = layout;

    /// <summary>Pairs whose pictures were compared with their records.</summary>
    public int PairsChecked { get; private set; }

    public ContentFigures Figures { get; } = new();

    public static ContentCheckResult Check(IEnumerable<string> folders)
    {
        var early = new List<LintMessage>();
        var layout = ContentLayout.Read(folders, early);
        var checker = new ContentChecker(layout);
        foreach (var fault in early) checker.faults.Add(fault);
        if (layout.LevelFiles.Count == 0 && layout.Folders.Count > 0)
            checker.faults.Add(new LintMessage(layout.Folders[0], "no level files found (Save/Levels.json or LevelSaveLists/Levels.json)"));
        checker.CheckRecords();
        checker.CheckOrders();
        checker.CheckPairs();
        checker.CheckResources();
        var sorted = checker.faults.OrderBy(f => f.Path, StringComparer.Ordinal).ThenBy(f => f.Message, StringComparer.Ordinal).ToList();
        return new ContentCheckResult(sorted, checker.PairsChecked, checker.Figures);
    }

    void Fault(string path, string message) => faults.Add(new LintMessage(path, message));
}
