using System.Collections.Concurrent;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Checks;

/// <summary>
/// The figures a content check gathers over every pair it saw: how large the difference
/// rectangles are, how clearly each difference shows in lightness alone, and how hard the pairs
/// of each difficulty measure.
/// </summary>
public sealed class ContentFigures
{
    readonly ConcurrentBag<float> longerSides = [];
    readonly ConcurrentBag<double> lightness = [];
    readonly ConcurrentBag<(Difficulty Difficulty, float Hardness)> pairs = [];
    readonly ConcurrentBag<int> objectsPerScene = [];
    readonly ConcurrentBag<int> skyChangesPerPair = [];
    readonly ConcurrentBag<DifferenceKind> kinds = [];
    readonly ConcurrentBag<(Difficulty Difficulty, int Parts)> partChanges = [];
    readonly ConcurrentBag<float> hardnessGaps = [];
    int repeatingPairs;
    int lightnessFaults;

    /// <summary>Longer sides of the rectangles as fractions of the picture width.</summary>
    public IReadOnlyCollection<float> LongerSides => longerSides;

    public IReadOnlyCollection<(Difficulty Difficulty, float Hardness)> Pairs => pairs;

    public int Differences => lightness.Count;

    public int DifferencesInLightness => lightness.Count - lightnessFaults;

    public void AddRectangle(float longerSide) => longerSides.Add(longerSide);

    public void AddDifference(double meanLightnessChange, bool visible)
    {
        lightness.Add(meanLightnessChange);
        if (!visible) Interlocked.Increment(ref lightnessFaults);
    }

    public void AddPair(Difficulty difficulty, float hardness) => pairs.Add((difficulty, hardness));

    /// <summary>A generated pair's hardness (what its changes show, in how busy a neighbourhood) beside what its pictures alone measure.</summary>
    public void AddHardnessAgreement(float record, float pictures) => hardnessGaps.Add(record - pictures);

    /// <summary>A generated pair's scene: how full it is, where its changes lie and of what kind they are.</summary>
    public void AddScene(PairLayout layout, Difficulty difficulty)
    {
        objectsPerScene.Add(layout.First.Props.Count);
        partChanges.Add((difficulty, layout.Differences.Count(d => d.Kind == DifferenceKind.PartChanged)));
        skyChangesPerPair.Add(layout.Differences.Count(d => OpenSky.Holds(layout.First.Props, d.PropIndex, d.Rect)));
        foreach (var d in layout.Differences) kinds.Add(d.Kind);
        if (layout.Differences.Select(d => layout.First.Props[d.PropIndex].Art.GetType()).Distinct().Count() < layout.Differences.Count)
            Interlocked.Increment(ref repeatingPairs);
    }

    /// <summary>The share of rectangles whose longer side stays under the given fraction of the width.</summary>
    public double ShareUnder(float side) => longerSides.Count == 0 ? 1 : longerSides.Count(s => s < side) / (double)longerSides.Count;

    /// <summary>The figures as lines for a level maker to read.</summary>
    public IEnumerable<string> Lines()
    {
        if (longerSides.Count > 0)
        {
            var sides = longerSides.Order().ToList();
            yield return $"rectangles: {sides.Count}; longer side median {Percent(At(sides, 0.5))}, 90th percentile {Percent(At(sides, 0.9))}, "
                + $"max {Percent(sides[^1])} of the picture width; {ShareUnder(DifferencePlanner.CompactSide / Scenes.PictureSize.Width):0.0%} under 15 %";
        }
        if (lightness.Count > 0)
        {
            var means = lightness.Order().ToList();
            yield return $"lightness alone: {DifferencesInLightness} of {means.Count} differences show; mean lightness change min {means[0]:0.0}, median {At(means, 0.5):0.0}";
        }
        if (objectsPerScene.Count > 0)
        {
            var objects = objectsPerScene.Order().ToList();
            yield return $"scenes: {objects.Count}; objects per scene median {At(objects, 0.5)}, 10th percentile {At(objects, 0.1)}, min {objects[0]}";
            var sky = skyChangesPerPair.ToList();
            yield return $"open sky: {sky.Average():0.00} changes per pair, at most {sky.Max()}; {repeatingPairs} of {sky.Count} pairs change two things of one kind";
            var counted = kinds.GroupBy(k => k).OrderBy(g => g.Key).Select(g => $"{g.Key.ToString().ToLowerInvariant()} {g.Count() / (double)kinds.Count:0%}");
            yield return $"changes: {string.Join(", ", counted)}";
            var byDifficulty = partChanges.GroupBy(p => p.Difficulty).OrderBy(g => g.Key)
                .Select(g => $"{g.Key.ToString().ToLowerInvariant()} {g.Sum(p => p.Parts) / (double)(g.Count() * DifferencePlanner.Count):0%}");
            yield return $"part changes by difficulty: {string.Join(", ", byDifficulty)}";
        }
        if (hardnessGaps.Count > 0)
        {
            var gaps = hardnessGaps.Order().ToList();
            yield return $"clutter: records are harder than their pictures alone measure by {Signed(At(gaps, 0.5))} (median), {Signed(gaps[0])} to {Signed(gaps[^1])}";
        }
        foreach (var group in pairs.GroupBy(p => p.Difficulty).OrderBy(g => g.Key))
        {
            var h = group.Select(p => p.Hardness).Order().ToList();
            yield return $"hardness {group.Key.ToString().ToLowerInvariant(),-6} ({group.Key.TimeLimit():0} s): {h.Count,4} pairs, min {h[0]:0.00}, "
                + $"10th {At(h, 0.1):0.00}, median {At(h, 0.5):0.00}, 90th {At(h, 0.9):0.00}, max {h[^1]:0.00}";
        }
    }

    static T At<T>(List<T> sorted, double share) => sorted[Math.Clamp((int)Math.Round(share * (sorted.Count - 1)), 0, sorted.Count - 1)];

    /// <summary>A gap with its sign, rounded first so that a gap just under zero reads 0.00, not "-+0.00".</summary>
    internal static string Signed(float gap) => Math.Round(gap, 2).ToString("+0.00;-0.00;0.00", System.Globalization.CultureInfo.InvariantCulture);

    static string Percent(float fraction) => $"{fraction * 100:0.0} %";
}
