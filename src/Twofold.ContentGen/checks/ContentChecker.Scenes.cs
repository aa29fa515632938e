using System.Collections.Concurrent;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    /// <summary>
    /// The scene rules and figures over the pairs the generator makes of these ids today, with no
    /// files: what a published list will hold before its pictures are drawn.
    /// </summary>
    public static ContentCheckResult CheckScenes(IReadOnlyCollection<int> ids)
    {
        var checker = new ContentChecker(ContentLayout.Read([], []));
        Parallel.ForEach(ids, id =>
        {
            var layout = PairGenerator.Layout(PictureCatalog.Recipe(id));
            checker.CheckScene(ScenesPath, id, layout);
            var hardness = Hardness(layout);
            if (id != PictureCatalog.TutorialId) checker.Figures.AddPair(DifficultyRules.FromHardness(hardness), hardness);
        });
        var sorted = checker.faults.OrderBy(f => f.Message, StringComparer.Ordinal).ToList();
        return new ContentCheckResult(sorted, ids.Count, checker.Figures);
    }

    /// <summary>What the faults of <see cref="CheckScenes"/> name in place of a file.</summary>
    public const string ScenesPath = "scenes";

    /// <summary>
    /// The rules of the scenes behind pairs this generator made (their record is the one it makes
    /// today): no object drawn beyond its extent, a full scene, one change in open sky at most, no
    /// two changes of one kind of object, and recolours that change lightness clearly.
    /// Records of other origins (a level maker's own) are left to the checks on their pictures.
    /// Returns the layouts of the pairs this generator made, by level file and id.
    /// </summary>
    Dictionary<(string File, int Id), PairLayout> OwnLayouts(IEnumerable<(string File, Save Save)> pairs)
    {
        var own = new ConcurrentDictionary<(string File, int Id), PairLayout>();
        Parallel.ForEach(pairs, pair =>
        {
            if (pair.Save.Id < PictureCatalog.TutorialId) return;
            var layout = PairGenerator.Layout(PictureCatalog.Recipe(pair.Save.Id));
            var generated = layout.Differences.Select(d => RecordBuilder.DifferenceOf(d.Rect)).ToList();
            if (Json.ToJson(generated) != Json.ToJson(pair.Save.Differences)) return;
            own[(pair.File, pair.Save.Id)] = layout;
            CheckScene(pair.File, pair.Save.Id, layout);
        });
        return new Dictionary<(string File, int Id), PairLayout>(own);
    }

    void CheckScene(string file, int id, PairLayout layout)
    {
        // Figures go by the difficulty the pair measures, which its countdown follows.
        Figures.AddScene(layout, DifficultyRules.FromHardness(Hardness(layout)));
        foreach (var broken in SceneRules.Broken(layout)) Fault(file, $"picture {Name(id)} ({layout.First.Theme}): {broken}");
    }

    static float Hardness(PairLayout layout) => DifferenceHardness.OfPair(layout.Differences.Select(d => d.Hardness));
}
