using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Common;
using Twofold.ContentGen.Art.Countryside;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Chooses five changes for the second picture. A change is kept only when its rectangle lies
/// inside the picture, is big enough to see, keeps clear of the other rectangles, and things
/// drawn in front of the changed object hide little of it (what shows is measured afterwards);
/// a pair changes one object of a kind at most, and one thing in open sky at most.
/// </summary>
public static partial class DifferencePlanner
{
    public const int Count = 5;

    /// <summary>Kinds of change a pair mixes at least.</summary>
    public const int MinKinds = 3;

    const float W = PictureSize.Width;
    const float H = PictureSize.Height;

    /// <summary>Space added around an object's extent to form its rectangle, in pixels.</summary>
    const int Pad = 6;

    /// <summary>Minimum gap between two rectangles, in pixels.</summary>
    public const int Gap = (int)(0.01f * W);

    /// <summary>Shorter side of a rectangle, at least 3 % of the picture width.</summary>
    public const int MinRectSide = 62;

    /// <summary>Smallest object worth changing: its shorter side in pixels.</summary>
    const float MinObjectSide = 0.032f * W;

    /// <summary>Smallest part worth changing: its shorter and its longer side in pixels.</summary>
    const float MinPartSide = 0.012f * W;

    const float MinPartLongSide = 0.02f * W;

    /// <summary>Longer side of a rectangle: at most 15 % of the picture width, or 20 % for a pair's one big change.</summary>
    public const float CompactSide = 0.15f * W;

    public const float LargestSide = 0.2f * W;

    /// <summary>Largest share of a changed object that things in front of it may cover.</summary>
    const float MaxHidden = 0.3f;

    /// <summary>…or, for a scene's last resort, this much (the probe still proves what shows).</summary>
    const float LastResortHidden = 0.5f;

    /// <summary>A recolour turns the hue at least this far (degrees)…</summary>
    const float MinRecolourTurn = 35;

    /// <summary>…and moves the main colour's lightness (luma, 0…255) at least this much.</summary>
    public const int MinRecolourLightness = 40;

    /// <summary>
    /// One change to find: the size it aims at, the sizes it allows, its kinds in order of
    /// preference, its longest side, and the forecast hardness it aims at (none for the tutorial's).
    /// </summary>
    sealed record Slot(float TargetSide, float MinSide, float MaxSide, DifferenceKind[] Kinds, float MaxLongSide = CompactSide, Func<Prop, bool>? Prefer = null, float? TargetHardness = null);

    sealed class Work(Scene scene, HardnessForecast forecast)
    {
        public readonly HardnessForecast Forecast = forecast;
        public readonly List<Prop> First = scene.Props.ToList();
        public readonly List<Prop> Second = scene.Props.ToList();
        public readonly List<PlannedDifference> Chosen = [];
        public readonly HashSet<int> Used = [];
        public readonly ScenePalette Palette = scene.Palette;
        public bool LastResort;
    }

    /// <summary>
    /// A layout with five differences, or null when this scene cannot hold them. The changes aim
    /// at a forecast hardness in the middle of the difficulty's band moved by hardnessShift, or
    /// with no shift given only at the difficulty's usual size.
    /// </summary>
    /// <param name="lastResort">For a scene that cannot hold five changes otherwise: it may then change things more hidden, smaller or larger (still one thing of a kind).</param>
    public static PairLayout? Plan(Scene scene, HardnessForecast forecast, PictureRecipe recipe, SeededRandom rng, IReadOnlySet<int> excluded, float? hardnessShift = 0, bool lastResort = false)
    {
        var work = new Work(scene, forecast) { LastResort = lastResort };
        var slots = Slots(recipe, rng, hardnessShift, lastResort);
        foreach (var slot in slots)
        {
            if (!Fill(work, slot, rng, excluded)) return null;
        }
        var differences = work.Chosen.ToList();
        if (!recipe.Tutorial) rng.Shuffle(differences);
        return new PairLayout(scene with { Props = work.First }, scene with { Props = work.Second }, differences);
    }

    static List<Slot> Slots(PictureRecipe recipe, SeededRandom rng, float? hardnessShift, bool lastResort)
    {
        var all = Enum.GetValues<DifferenceKind>();
        if (recipe.Tutorial)
        {
            // The tutorial points at difference 0 (the big haystack) with a hint and asks for a zoom on difference 1 (a small flower).
            return
            [
                new Slot(0.16f * W, 0.085f * W, W, [DifferenceKind.Removed, DifferenceKind.Recoloured], LargestSide, p => p.Art is Haystack),
                new Slot(0.036f * W, MinObjectSide, 0.046f * W, [DifferenceKind.Removed, DifferenceKind.Recoloured, DifferenceKind.Added], Prefer: p => p.Art is Flower),
                new Slot(0.1f * W, MinObjectSide, W, Mixed(rng, all)), new Slot(0.1f * W, MinObjectSide, W, Mixed(rng, all)),
                new Slot(0.1f * W, MinObjectSide, W, Mixed(rng, all)),
            ];
        }
        // Three different kinds at least, drawn with the difficulty's leaning: easy pairs take
        // away or add whole objects, expert pairs mirror and recolour.
        var weights = all.Select(k => recipe.Difficulty.Leaning(k)).ToArray();
        var kinds = all.OrderByDescending(k => Math.Pow(rng.NextDouble(), 1 / weights[(int)k])).ToList();
        var picked = kinds.Take(MinKinds).ToList();
        while (picked.Count < Count)
        {
            var extra = all[rng.Weighted(weights)];
            if (picked.Count(k => k == extra) < recipe.Difficulty.MostOfKind(extra)) picked.Add(extra);
        }
        rng.Shuffle(picked);
        var target = recipe.Difficulty.TargetSide() * W;
        var (from, to) = recipe.Difficulty.Band();
        float? hardness = hardnessShift is float shift ? (from + to) / 2 + shift : null;
        // Some easy pairs have one change a little larger than the rest.
        var oneLarger = recipe.Difficulty == Difficulty.Easy && rng.Chance(0.4);
        // A last resort takes any object that fits the largest rectangle and is big enough to see.
        return picked.Select((k, i) => new Slot(target, lastResort ? MinRectSide : MinObjectSide, W, [k, .. Mixed(rng, all.Where(o => o != k).ToArray())],
            (i == 0 && oneLarger) || lastResort ? LargestSide : CompactSide, TargetHardness: hardness)).ToList();
    }

    static DifferenceKind[] Mixed(SeededRandom rng, DifferenceKind[] kinds)
    {
        var list = kinds.ToList();
        rng.Shuffle(list);
        return list.ToArray();
    }

    static bool Fill(Work work, Slot slot, SeededRandom rng, IReadOnlySet<int> excluded)
    {
        // When the slot's own kind fits nowhere, kinds this pair has not used yet come first; and
        // once the slots left are only enough to reach three kinds, only a new kind will do.
        var kinds = slot.Kinds.Take(1).Concat(slot.Kinds.Skip(1).OrderBy(k => work.Chosen.Count(d => d.Kind == k)));
        var used = work.Chosen.Select(d => d.Kind).ToHashSet();
        if (MinKinds - used.Count >= Count - work.Chosen.Count) kinds = kinds.Where(k => !used.Contains(k));
        foreach (var kind in kinds)
        {
            foreach (var index in Candidates(work, slot, kind, rng, excluded).Take(40))
            {
                if (TryChange(work, slot, kind, index, rng)) return true;
            }
        }
        return false;
    }

    /// <summary>Objects that fit the slot, those whose change of this kind comes closest to its forecast hardness (or else its size) first.</summary>
    static List<int> Candidates(Work work, Slot slot, DifferenceKind kind, SeededRandom rng, IReadOnlySet<int> excluded)
    {
        var scored = new List<(int Index, double Score)>();
        var inside = new SKRectI(8, 8, (int)W - 8, (int)H - 8);
        for (var i = 0; i < work.First.Count; i++)
        {
            var prop = work.First[i];
            if (work.Used.Contains(i) || excluded.Contains(i) || !prop.Visible) continue;
            if (kind == DifferenceKind.PartChanged && prop.Art.Parts.Count == 0) continue;
            var e = prop.Extent;
            if (!inside.Contains(e)) continue;
            var side = Math.Min(e.Width, e.Height);
            if (kind == DifferenceKind.PartChanged)
            {
                // A part is found on its own: a window of a big house is as fair a change as a small cup.
                if (!FindableParts(prop, slot).Any()) continue;
            }
            else
            {
                if (side < slot.MinSide || side > slot.MaxSide) continue;
                if (slot.MaxSide < W && Math.Max(e.Width, e.Height) > slot.MaxSide * 1.5f) continue;
                if (Math.Max(e.Width, e.Height) + 2 * Pad > slot.MaxLongSide) continue;
            }
            // One change per kind of object, even as a last resort: a pair never moves two clouds.
            if (work.Chosen.Any(d => work.First[d.PropIndex].Art.GetType() == prop.Art.GetType())) continue;
            var preferred = slot.Prefer?.Invoke(prop) == true ? -10 : 0;
            var fit = slot.TargetHardness is float aim
                ? 25 * Math.Abs(Clutter.Hardness(work.Forecast.Of(prop, kind), Clutter.Around(work.First, i, e)) - aim)
                : kind == DifferenceKind.PartChanged ? 0.5 : Math.Abs(Math.Log(side / slot.TargetSide));
            scored.Add((i, fit + rng.NextDouble() * 0.4 + preferred));
        }
        return scored.OrderBy(s => s.Score).Select(s => s.Index).ToList();
    }
}
