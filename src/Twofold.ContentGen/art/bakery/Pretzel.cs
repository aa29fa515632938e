/*
 * Strokes one path of two mirrored strands twice, dark and then in the main colour, and scatters
 * salt on top.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A salted pretzel, its twisted knot standing upright.</summary>
public sealed class Pretzel : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        using var knot = new SKPath();
        knot.MoveTo(-0.1f, -0.02f);
        knot.CubicTo(-0.6f, -0.3f, -0.5f, -0.86f, -0.1f, -0.76f);
        knot.CubicTo(0.2f, -0.66f, 0.1f, -0.36f, -0.18f, -0.3f);
        // MoveTo starts a second strand, so no line joins it to the first.
        knot.MoveTo(0.1f, -0.02f);
        knot.CubicTo(0.6f, -0.3f, 0.5f, -0.86f, 0.1f, -0.76f);
        knot.CubicTo(-0.2f, -0.66f, -0.1f, -0.36f, 0.18f, -0.3f);
        a.Stroke(knot, Hsl.Darker(look.Main, 0.45f), 0.16f);
        // At 0.12 over 0.16, a dark rim of 0.02 stays on each side.
        a.Stroke(knot, look.Main, 0.12f);
        foreach (var (x, y) in new[] { (-0.3f, -0.56f), (0.3f, -0.5f), (0, -0.7f), (-0.2f, -0.2f), (0.24f, -0.24f) })
            a.Ellipse(x, y, 0.02f, 0.015f, SKColors.White, outline: false);
    }
}
