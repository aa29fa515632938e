using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// Builds a scene's object list: each object goes to the best of a few random spots in its
/// band (the one overlapping least with what is already there), so scenes stay readable.
/// </summary>
public sealed class SceneComposer(SeededRandom rng)
{
    readonly List<Prop> props = [];

    public SeededRandom Rng { get; } = rng;

    public int Count => props.Count;

    public PropLook Look(SKColor main, SKColor second, SKColor accent) => new(main, second, accent, Rng.NextULong());

    /// <summary>
    /// Places an object with its anchor in the band; sizeAt gives its size for an anchor height,
    /// and its drawing depth is the anchor height plus depthOffset (lower on screen is nearer).
    /// </summary>
    public Prop Place(PropArt art, PropLook look, SKRect band, Func<float, float> sizeAt, float depthOffset = 0, int tries = 10, bool? mirrored = null)
    {
        Prop? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < tries; i++)
        {
            var x = Rng.Range(band.Left, band.Right);
            var y = Rng.Range(band.Top, band.Bottom);
            var mirror = mirrored ?? Rng.Chance(0.5);
            var candidate = new Prop(art, x, y, sizeAt(y), mirror, look, y + depthOffset);
            var score = Crowding(candidate.Extent);
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        props.Add(best!);
        return best!;
    }

    /// <summary>Places an object exactly where the caller says.</summary>
    public Prop Put(PropArt art, PropLook look, float x, float y, float size, float depth, bool mirrored = false)
    {
        var prop = new Prop(art, x, y, size, mirrored, look, depth);
        props.Add(prop);
        return prop;
    }

    /// <summary>The objects in drawing order: by depth, ties in the order they were placed.</summary>
    public Scene Build(string theme, IBackdrop backdrop) =>
        new(theme, backdrop, props.Select((p, i) => (p, i)).OrderBy(e => e.p.Depth).ThenBy(e => e.i).Select(e => e.p).ToList());

    /// <summary>How much of the rectangle is already taken by other objects, or lies outside the picture.</summary>
    float Crowding(SKRectI extent)
    {
        var area = (float)Math.Max(1, extent.Width * extent.Height);
        var overlap = 0f;
        foreach (var other in props)
        {
            var o = SKRectI.Intersect(extent, other.Extent);
            if (!o.IsEmpty) overlap += o.Width * (float)o.Height;
        }
        var inside = SKRectI.Intersect(extent, new SKRectI(0, 0, PictureSize.Width, PictureSize.Height));
        var outside = area - (inside.IsEmpty ? 0 : inside.Width * (float)inside.Height);
        return (overlap + 2 * outside) / area;
    }
}
