using System.Collections.Concurrent;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Output;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    /// <summary>
    /// The rules of the scenes behind pairs this generator made (their record is the one it makes
    /// today): no object drawn beyond its extent, a full scene, one change in open sky at most, and
    /// recolours that change lightness clearly. Two changes of one kind of object are counted in
    /// the figures: the planner allows them only as a scene's last resort.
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
        var where = $"picture {Name(id)}";
        Figures.AddScene(layout);
        // The second picture holds the same objects but for the changed ones.
        var changed = layout.Differences.Select(d => d.PropIndex).ToList();
        foreach (var (scene, indices) in new[] { (layout.First, (IEnumerable<int>?)null), (layout.Second, changed) })
        {
            foreach (var (index, pixels) in ObjectSpill.Of(scene, indices))
                Fault(file, $"{where}: object {index} ({scene.Props[index].Art.GetType().Name}) paints {pixels} pixels outside its extent, which the picture cuts off");
        }
        var visible = layout.First.Props.Count;
        if (visible < Theme.MinimumObjects)
            Fault(file, $"{where}: the scene holds {visible} objects, fewer than {Theme.MinimumObjects}");
        var sky = layout.Differences.Count(d => OpenSky.Holds(layout.First.Props, d.PropIndex, d.Rect));
        if (sky > OpenSky.MostPerPair)
            Fault(file, $"{where}: {sky} differences lie in open sky; a pair has {OpenSky.MostPerPair} at most");
        foreach (var d in layout.Differences.Where(d => d.Kind == DifferenceKind.Recoloured))
        {
            var before = layout.First.Props[d.PropIndex].Look.Main;
            var after = layout.Second.Props[d.PropIndex].Look.Main;
            var step = Math.Abs(LightnessChange.Luma(before.Red, before.Green, before.Blue) - LightnessChange.Luma(after.Red, after.Green, after.Blue));
            if (step < DifferencePlanner.MinRecolourLightness)
                Fault(file, $"{where}: a recolour of {layout.First.Props[d.PropIndex].Art.GetType().Name} moves lightness by {step}, needs {DifferencePlanner.MinRecolourLightness}");
        }
    }
}
