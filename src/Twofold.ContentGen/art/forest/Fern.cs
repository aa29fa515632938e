/*
 * Paints six fronds from one root at the origin, each a curved stem with six pairs of leaflets
 * laid over it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A fern: arching fronds with paired leaflets.</summary>
public sealed class Fern : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        float[] angles = [-150, -125, -100, -80, -55, -30];
        foreach (var deg in angles)
        {
            var angle = deg * MathF.PI / 180;
            // Upright fronds are longest: -80 degrees gives about 0.59, while -150 gives 0.42.
            var length = 0.62f - MathF.Abs(deg + 90) / 300;
            var ex = MathF.Cos(angle) * length;
            var ey = MathF.Sin(angle) * length;
            using var frond = new SKPath();
            frond.MoveTo(0, 0);
            frond.QuadTo(ex * 0.5f, ey * 0.9f, ex, ey + 0.1f);
            a.Stroke(frond, Hsl.Darker(look.Main, 0.35f), 0.025f);
            for (var k = 1; k <= 6; k++)
            {
                // Runs from 1/7 to 6/7, leaving the root and tip bare.
                var t = k / 7f;
                var px = ex * t;
                // This is a separate formula from the stem's QuadTo, so reshaping the stem doesn't
                // move the leaflets; change both together.
                var py = ey * t * 0.95f + 0.1f * t * t;
                var leaf = 0.09f * (1 - t * 0.6f);
                a.Ellipse(px - leaf * 0.6f, py - leaf * 0.4f, leaf, leaf * 0.35f, look.Main, outline: false);
                a.Ellipse(px + leaf * 0.6f, py - leaf * 0.2f, leaf, leaf * 0.35f, Hsl.Lighter(look.Main, 0.1f), outline: false);
            }
        }
    }
}
