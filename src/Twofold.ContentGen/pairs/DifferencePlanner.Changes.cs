using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

public static partial class DifferencePlanner
{
    /// <summary>Tries one kind of change on one object; commits it when its rectangle passes every rule.</summary>
    static bool TryChange(Work work, Slot slot, DifferenceKind kind, int index, SeededRandom rng)
    {
        var before = work.First[index];
        foreach (var (first, second) in Proposals(kind, before, slot, work.Palette, rng))
        {
            var rect = kind == DifferenceKind.PartChanged ? PartRect(second) : RectOf(first, second);
            if (!Allowed(work, slot, kind, index, rect, first, second)) continue;
            work.First[index] = first;
            work.Second[index] = second;
            work.Used.Add(index);
            work.Chosen.Add(new PlannedDifference(kind, index, rect));
            return true;
        }
        return false;
    }

    static IEnumerable<(Prop First, Prop Second)> Proposals(DifferenceKind kind, Prop p, Slot slot, ScenePalette palette, SeededRandom rng)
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
                if (!p.Art.Recolourable) break;
                foreach (var look in Recolours(p.Look, palette, rng)) yield return (p, p with { Look = look });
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
            case DifferenceKind.PartChanged:
                var parts = FindableParts(p, slot).ToList();
                rng.Shuffle(parts);
                foreach (var part in parts)
                {
                    var variants = p.Art.Parts[part].Variants;
                    var now = p.Look.Variant(part, variants);
                    yield return (p, p with { Look = p.Look.WithPart(part, (now + rng.Int(1, variants)) % variants) });
                }
                break;
        }
    }

    /// <summary>
    /// New looks for a recolour: another hue of the scene's palette, lighter or darker by a step
    /// that moves the main colour's lightness clearly, so the change shows without colour vision.
    /// </summary>
    static IEnumerable<PropLook> Recolours(PropLook look, ScenePalette palette, SeededRandom rng)
    {
        var (hue, saturation, lightness) = Hsl.Of(look.Main);
        if (saturation < 0.3f) yield break;
        foreach (var target in palette.HuesAwayFrom(hue, MinRecolourTurn).Take(2))
        {
            var shift = rng.Range(0.2f, 0.28f);
            foreach (var sign in lightness < 0.5f ? new[] { 1, -1 } : [-1, 1])
            {
                var recoloured = look.Recoloured(target - hue, sign * shift);
                if (Math.Abs(Luma(recoloured.Main) - Luma(look.Main)) >= MinRecolourLightness) yield return recoloured;
            }
        }
    }

    static int Luma(SKColor c) => LightnessChange.Luma(c.Red, c.Green, c.Blue);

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

    /// <summary>
    /// The rectangle of a part change: the part's area in the picture with the outline's reach,
    /// grown about its centre to the smallest rectangle a player can be asked to find.
    /// </summary>
    static SKRectI PartRect(Prop changed) => PartRect(changed, changed.Look.Change!.Part);

    static SKRectI PartRect(Prop prop, int part)
    {
        var changed = prop;
        var area = changed.Art.Parts[part].Area;
        var margin = ArtBounds.OutlineMargin(changed.LinePixels / changed.Size);
        var left = changed.Mirrored ? -area.Right : area.Left;
        var right = changed.Mirrored ? -area.Left : area.Right;
        var rect = new SKRect(changed.X + (left - margin) * changed.Size, changed.Y + (area.Top - margin) * changed.Size,
            changed.X + (right + margin) * changed.Size, changed.Y + (area.Bottom + margin) * changed.Size);
        var grow = (Math.Max(0, MinRectSide - rect.Width - 2 * Pad) / 2, Math.Max(0, MinRectSide - rect.Height - 2 * Pad) / 2);
        return SKRectI.Round(new SKRect(rect.Left - Pad - grow.Item1, rect.Top - Pad - grow.Item2, rect.Right + Pad + grow.Item1, rect.Bottom + Pad + grow.Item2));
    }

    /// <summary>
    /// The parts of an object a player can be asked to find: large enough in the picture to see
    /// at game size with a zoom, and whose rectangle keeps within the slot's longest side.
    /// </summary>
    static IEnumerable<int> FindableParts(Prop prop, Slot slot)
    {
        for (var part = 0; part < prop.Art.Parts.Count; part++)
        {
            var area = prop.Art.Parts[part].Area;
            var shorter = Math.Min(area.Width, area.Height) * prop.Size;
            var longer = Math.Max(area.Width, area.Height) * prop.Size;
            if (shorter < MinPartSide || longer < MinPartLongSide) continue;
            var rect = PartRect(prop, part);
            if (Math.Max(rect.Width, rect.Height) <= slot.MaxLongSide) yield return part;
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

    static bool Allowed(Work work, Slot slot, DifferenceKind kind, int index, SKRectI rect, Prop first, Prop second)
    {
        if (rect.Left < 0 || rect.Top < 0 || rect.Right > W || rect.Bottom > H) return false;
        if (Math.Min(rect.Width, rect.Height) < MinRectSide || Math.Max(rect.Width, rect.Height) > slot.MaxLongSide) return false;
        var partChange = kind == DifferenceKind.PartChanged;
        if (!partChange && Math.Min(second.Extent.Width, second.Extent.Height) < slot.MinSide && second.Visible && first.Visible) return false;
        // A grown or moved object must not cut through its neighbours either.
        if (second.Visible && CutThrough.Any(second, work.Second, skip: work.Second[index])) return false;
        if (OpenSky.Holds(work.First, index, rect) && work.Chosen.Count(d => OpenSky.Holds(work.First, d.PropIndex, d.Rect)) >= OpenSky.MostPerPair) return false;
        foreach (var other in work.Chosen)
        {
            var grown = new SKRectI(other.Rect.Left - Gap, other.Rect.Top - Gap, other.Rect.Right + Gap, other.Rect.Bottom + Gap);
            if (grown.IntersectsWith(rect)) return false;
        }
        return HiddenShare(work, index, first, second, partChange ? rect : null) <= (work.LastResort ? LastResortHidden : MaxHidden);
    }

    /// <summary>
    /// How much of the changed object (or of its changed part) the things drawn in front of it
    /// cover, in either picture (0…1, overlaps of several counted twice): partly hidden objects
    /// may change, since the probe measures what still shows.
    /// </summary>
    static float HiddenShare(Work work, int index, Prop first, Prop second, SKRectI? part)
    {
        var worst = 0f;
        foreach (var changed in new[] { first, second })
        {
            if (!changed.Visible) continue;
            var e = part ?? changed.Extent;
            var covered = 0f;
            for (var j = index + 1; j < work.First.Count; j++)
            {
                foreach (var front in new[] { work.First[j], work.Second[j] })
                {
                    if (!front.Visible) continue;
                    var o = SKRectI.Intersect(e, front.Extent);
                    if (!o.IsEmpty) covered += o.Width * (float)o.Height;
                }
            }
            worst = Math.Max(worst, covered / Math.Max(1, e.Width * (float)e.Height));
        }
        return worst;
    }
}
