using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Checks;

/// <summary>
/// The rules every generated pair's scenes keep, each broken one as a message: no object drawn
/// beyond its extent, a full scene, each thing on a surface its theme allows it, no two
/// changes of one kind of object, one change in open sky at most, and recolours that change
/// lightness clearly.
/// </summary>
public static class SceneRules
{
    public static IEnumerable<string> Broken(PairLayout layout)
    {
        // The second picture holds the same objects but for the changed ones.
        var changed = layout.Differences.Select(d => d.PropIndex).ToList();
        foreach (var (scene, indices) in new[] { (layout.First, (IEnumerable<int>?)null), (layout.Second, changed) })
        {
            foreach (var (index, pixels) in ObjectSpill.Of(scene, indices))
                yield return $"object {index} ({scene.Props[index].Art.GetType().Name}) paints {pixels} pixels outside its extent, which the picture cuts off";
        }
        var objects = layout.First.Props.Count;
        if (objects < Theme.MinimumObjects)
            yield return $"the scene holds {objects} objects, fewer than {Theme.MinimumObjects}";
        foreach (var repeated in layout.Differences.GroupBy(d => layout.First.Props[d.PropIndex].Art.GetType()).Where(g => g.Count() > 1))
            yield return $"{repeated.Count()} differences change a {repeated.Key.Name}; a pair changes one thing of a kind at most";
        if (ThemeList.All.FirstOrDefault(t => t.Name == layout.First.Theme)?.Things is { } things)
        {
            foreach (var misplaced in layout.First.Props.Where(p => !things.Allows(p)).GroupBy(p => (p.Art.GetType(), p.On)))
            {
                var (art, on) = misplaced.Key;
                yield return $"{misplaced.Count()} {art.Name} stand on the {on.ToString().ToLowerInvariant()}; in the {layout.First.Theme} they belong on {string.Join(" or ", things.SurfacesOf(art)!.Select(s => s.ToString().ToLowerInvariant()))}";
            }
        }
        var sky = layout.Differences.Count(d => OpenSky.Holds(layout.First.Props, d.PropIndex, d.Rect));
        if (sky > OpenSky.MostPerPair)
            yield return $"{sky} differences lie in open sky; a pair has {OpenSky.MostPerPair} at most";
        foreach (var d in layout.Differences.Where(d => d.Kind == DifferenceKind.Recoloured))
        {
            var before = layout.First.Props[d.PropIndex].Look.Main;
            var after = layout.Second.Props[d.PropIndex].Look.Main;
            var step = Math.Abs(LightnessChange.Luma(before.Red, before.Green, before.Blue) - LightnessChange.Luma(after.Red, after.Green, after.Blue));
            if (step < DifferencePlanner.MinRecolourLightness)
                yield return $"a recolour of {layout.First.Props[d.PropIndex].Art.GetType().Name} moves lightness by {step}, needs {DifferencePlanner.MinRecolourLightness}";
        }
    }
}
