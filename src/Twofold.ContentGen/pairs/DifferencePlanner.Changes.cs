using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

public static partial class DifferencePlanner
{
    /// <summary>Tries one kind of change on one object; commits it when its rectangle passes every rule.</summary>
    static bool TryChange(Work work, Slot slot, DifferenceKind kind, int index, SeededRandom rng)
    {
        var before = work.First[index];
        foreach (var (first, second) in Proposals(kind, before, rng))
        {
            var rect = RectOf(first, second);
            if (!Allowed(work, slot, index, rect, first, second)) continue;
            work.First[index] = first;
            work.Second[index] = second;
            work.Used.Add(index);
            work.Chosen.Add(new PlannedDifference(kind, index, rect));
            return true;
        }
        return false;
    }

    static IEnumerable<(Prop First, Prop Second)> Proposals(DifferenceKind kind, Prop p, SeededRandom rng)
    {
        switch (kind)
        {
            case DifferenceKind.Removed:
                yield return (p, p with { Visible = false });
                break;
            case DifferenceKind.Added:
                yield return (p with { Visible = false }, p);
                break;
            case DifferenceKind.Recoloured:
                var (_, saturation, lightness) = Hsl.Of(p.Look.Main);
                if (!p.Art.Recolourable || saturation < 0.3f) break;
                // The new colour is lighter or darker as well as another hue, so the change shows without colour vision.
                var shift = rng.Range(0.2f, 0.28f);
                foreach (var sign in lightness < 0.5f ? new[] { 1, -1 } : [-1, 1])
                    yield return (p, p with { Look = p.Look.Recoloured(rng.Range(90, 270), sign * shift) });
                break;
            case DifferenceKind.Resized:
                var grow = rng.Range(1.32f, 1.45f);
                var shrink = rng.Range(0.6f, 0.68f);
                foreach (var factor in rng.Chance(0.5) ? new[] { grow, shrink } : [shrink, grow])
                    yield return (p, p with { Size = p.Size * factor });
                break;
            case DifferenceKind.Moved:
                // Something standing on a plate or shelf stays where it stands.
                if (p.Stack != 0) break;
                foreach (var (dx, dy) in Moves(p, rng))
                    yield return (p, p with { X = p.X + dx, Y = p.Y + dy });
                break;
            case DifferenceKind.Mirrored:
                if (p.Art.Asymmetric) yield return (p, p with { Mirrored = !p.Mirrored });
                break;
        }
    }

    /// <summary>
    /// Standing things slide sideways along the ground, floating things may drift any way; never
    /// by more than about half their own size, so that one compact rectangle holds both places.
    /// </summary>
    static IEnumerable<(float Dx, float Dy)> Moves(Prop p, SeededRandom rng)
    {
        var e = p.Extent;
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            if (rng.Chance(0.5)) side = -side;
            var dx = side * e.Width * rng.Range(0.35f, 0.55f);
            var dy = p.Art.Floats ? e.Height * rng.Range(-0.4f, 0.4f) : 0;
            yield return (dx, dy);
        }
    }

    static SKRectI RectOf(Prop first, Prop second)
    {
        var union = (first.Visible, second.Visible) switch
        {
            (true, true) => SKRectI.Union(first.Extent, second.Extent),
            (true, false) => first.Extent,
            _ => second.Extent,
        };
        return new SKRectI(union.Left - Pad, union.Top - Pad, union.Right + Pad, union.Bottom + Pad);
    }

    static bool Allowed(Work work, Slot slot, int index, SKRectI rect, Prop first, Prop second)
    {
        if (rect.Left < 0 || rect.Top < 0 || rect.Right > W || rect.Bottom > H) return false;
        if (Math.Min(rect.Width, rect.Height) < MinRectSide || Math.Max(rect.Width, rect.Height) > slot.MaxLongSide) return false;
        if (Math.Min(second.Extent.Width, second.Extent.Height) < MinObjectSide && second.Visible && first.Visible) return false;
        // A grown or moved object must not cut through its neighbours either.
        if (second.Visible && CutThrough.Any(second, work.Second, skip: work.Second[index])) return false;
        foreach (var other in work.Chosen)
        {
            var grown = new SKRectI(other.Rect.Left - Gap, other.Rect.Top - Gap, other.Rect.Right + Gap, other.Rect.Bottom + Gap);
            if (grown.IntersectsWith(rect)) return false;
        }
        for (var j = index + 1; j < work.First.Count; j++)
        {
            if (work.First[j].Visible && work.First[j].Extent.IntersectsWith(rect)) return false;
            if (work.Second[j].Visible && work.Second[j].Extent.IntersectsWith(rect)) return false;
        }
        return true;
    }
}
