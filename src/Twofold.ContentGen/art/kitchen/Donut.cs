/*
 * Draws a ring and its glaze, then scatters 14 sprinkles from a generator seeded by the look, so
 * the same seed repeats the pattern.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A glazed ring doughnut with sprinkles.</summary>
public sealed class Donut : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, -0.02f, 0.52f, 0.07f);
        // With the even-odd rule the inner oval cuts a hole instead of being filled.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(new SKRect(-0.5f, -0.42f, 0.5f, 0));
        ring.AddOval(new SKRect(-0.14f, -0.26f, 0.14f, -0.16f));
        a.Shade(ring, new SKColor(215, 160, 95));
        using var glaze = new SKPath { FillType = SKPathFillType.EvenOdd };
        glaze.AddOval(new SKRect(-0.44f, -0.42f, 0.44f, -0.06f));
        glaze.AddOval(new SKRect(-0.16f, -0.28f, 0.16f, -0.15f));
        a.Round(glaze, look.Main);
        for (var i = 0; i < 14; i++)
        {
            var angle = rng.Range(0, MathF.Tau);
            // With y squashed to 0.4, this range keeps each sprinkle's start on the glaze, between
            // its hole at 0.16 and its edge at 0.44.
            var r = rng.Range(0.22f, 0.36f);
            var x = MathF.Cos(angle) * r;
            var y = -0.23f + MathF.Sin(angle) * r * 0.4f;
            a.StrokeLine(x, y, x + 0.04f, y + 0.01f, Palette.Bright(rng), 0.025f);
        }
    }
}
