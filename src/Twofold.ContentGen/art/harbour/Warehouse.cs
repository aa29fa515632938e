/*
 * Draws the warehouse front in one pass, with all but one detail fixed by the look's colours and
 * seed. The upper right window takes its state from a variant instead, so it can differ between
 * two otherwise equal pictures.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A harbour warehouse: painted boards, a loading door with a hoist beam, a row of windows.</summary>
public sealed class Warehouse : PropArt
{
    /// <summary>Its upper right window: lit or dark.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("window", new SKRect(0.3f, -0.64f, 0.5f, -0.42f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Box(-0.56f, -0.82f, 0.56f, 0, look.Main);
        for (var i = 1; i < 8; i++) a.StrokeLine(-0.56f + i * 0.14f, -0.8f, -0.56f + i * 0.14f, -0.02f, Hsl.Darker(look.Main, 0.15f), 0.01f);
        a.Polygon(look.Second, true, -0.6f, -0.8f, 0, -1.06f, 0.6f, -0.8f);
        a.Box(-0.16f, -0.5f, 0.16f, 0, Hsl.Darker(look.Main, 0.35f), 0.01f);
        a.Box(-0.12f, -0.74f, 0.12f, -0.56f, Hsl.Darker(look.Main, 0.35f), 0.01f);
        a.StrokeLine(0, -0.9f, 0, -0.78f, new SKColor(70, 70, 75), 0.03f);
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            var lit = rng.Chance(0.5);
            // The left window keeps its seeded roll; the right one replaces it, with variant 0 lit
            // and 1 dark. Its box lies 0.02 inside the rectangle in Parts.
            if (x > 0) lit = look.Variant(0, 2) == 0;
            a.Box(x - 0.08f, -0.62f, x + 0.08f, -0.44f, lit ? new SKColor(250, 220, 130) : new SKColor(60, 80, 110), 0.01f);
            a.Box(x - 0.08f, -0.32f, x + 0.08f, -0.14f, new SKColor(170, 210, 235), 0.01f);
        }
    }
}
