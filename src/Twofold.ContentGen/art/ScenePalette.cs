using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art;

/// <summary>
/// The painted colours of one scene: a few hues that sit well together (a key hue, its
/// neighbours and a split complement), so that the painted things of a picture belong to it.
/// Natural colours (wood, leaves, fruit, stone) come from <see cref="Palette"/> instead.
/// </summary>
public sealed class ScenePalette
{
    /// <summary>Offsets of the palette's hues from its key hue, in degrees.</summary>
    static readonly float[] Scheme = [0, 28, -32, 150, 205];

    readonly SeededRandom rng;

    public ScenePalette(SeededRandom rng)
    {
        this.rng = rng;
        var key = rng.Range(0, 360);
        Hues = Scheme.Select(offset => ((key + offset) % 360 + 360) % 360).ToArray();
        Motif = rng.NextULong();
    }

    public IReadOnlyList<float> Hues { get; }

    /// <summary>Which motif the scene's wallpaper repeats.</summary>
    public ulong Motif { get; }

    /// <summary>A saturated, mid-light colour of one of the palette's hues.</summary>
    public SKColor Bright() => Hsl.Color(rng.Pick(Hues) + rng.Range(-6, 6), rng.Range(0.6f, 0.82f), rng.Range(0.46f, 0.6f));

    /// <summary>A bright palette colour whose hue lies well away from the given one.</summary>
    public SKColor Contrasting(SKColor other)
    {
        var (hue, _, _) = Hsl.Of(other);
        var far = Hues.OrderByDescending(h => HueDistance(h, hue)).First();
        return Hsl.Color(far + rng.Range(-6, 6), rng.Range(0.6f, 0.82f), rng.Range(0.5f, 0.62f));
    }

    /// <summary>The palette hues at least minDistance degrees from the given hue, farthest first.</summary>
    public IEnumerable<float> HuesAwayFrom(float hue, float minDistance) =>
        Hues.Where(h => HueDistance(h, hue) >= minDistance).OrderByDescending(h => HueDistance(h, hue));

    /// <summary>The nearest palette hue to the given one, and how far it is.</summary>
    public float DistanceToNearest(float hue) => Hues.Min(h => HueDistance(h, hue));

    public static float HueDistance(float a, float b)
    {
        var d = Math.Abs(((a - b) % 360 + 360) % 360);
        return Math.Min(d, 360 - d);
    }
}
