using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art;

/// <summary>Cheerful colours for objects, picked with a little jitter so no two scenes match.</summary>
public static class Palette
{
    static readonly float[] Hues = [0, 12, 28, 45, 55, 90, 130, 165, 190, 210, 235, 270, 300, 330];

    /// <summary>A saturated, mid-light colour of any hue.</summary>
    public static SKColor Bright(SeededRandom rng) =>
        Hsl.Color(rng.Pick(Hues) + rng.Range(-6, 6), rng.Range(0.6f, 0.85f), rng.Range(0.48f, 0.6f));

    /// <summary>A bright colour whose hue is at least 90° away from the given one.</summary>
    public static SKColor Contrasting(SeededRandom rng, SKColor other)
    {
        var (h, _, _) = Hsl.Of(other);
        return Hsl.Color(h + rng.Range(110, 250), rng.Range(0.6f, 0.85f), rng.Range(0.5f, 0.62f));
    }

    public static SKColor Around(SeededRandom rng, float hue, float saturation, float lightness, float spread = 8) =>
        Hsl.Color(hue + rng.Range(-spread, spread), saturation + rng.Range(-0.06f, 0.06f), lightness + rng.Range(-0.05f, 0.05f));

    /// <summary>Red, orange or yellow, for fruit and berries.</summary>
    public static SKColor Fruit(SeededRandom rng) => Around(rng, rng.Pick(new float[] { 0, 15, 32, 50, 340 }), 0.8f, 0.52f, 5);

    public static SKColor Wood(SeededRandom rng) => Around(rng, 28, 0.45f, 0.38f);

    public static SKColor Foliage(SeededRandom rng) => Around(rng, rng.Range(95, 135), 0.5f, 0.42f, 10);
}
