/*
 * Draws a flower from the ground up at fixed coordinates. The look supplies only the petal and
 * centre colours; the greens are constants.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A tall flower: stem, two leaves and a ring of petals around a centre.</summary>
public sealed class Flower : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        using var stem = new SKPath();
        stem.MoveTo(0, 0);
        stem.QuadTo(0.08f, -0.4f, 0, -0.72f);
        a.Stroke(stem, new SKColor(60, 130, 50), 0.05f);
        using var leaf = new SKPath();
        leaf.MoveTo(0.03f, -0.25f);
        leaf.QuadTo(0.25f, -0.38f, 0.3f, -0.28f);
        leaf.QuadTo(0.2f, -0.2f, 0.03f, -0.25f);
        a.Shade(leaf, new SKColor(80, 160, 60));
        using var leaf2 = new SKPath();
        leaf2.MoveTo(0.01f, -0.42f);
        leaf2.QuadTo(-0.18f, -0.55f, -0.24f, -0.46f);
        leaf2.QuadTo(-0.14f, -0.38f, 0.01f, -0.42f);
        a.Shade(leaf2, new SKColor(80, 160, 60));
        for (var i = 0; i < 6; i++)
        {
            // Petals stand 60 degrees apart on a circle of radius 0.16 around (0, -0.8), so i = 0
            // lands at (0.16, -0.8). Neighbours are 0.16 apart with radius 0.12, hence they
            // overlap.
            var angle = i * MathF.PI / 3;
            a.Ellipse(MathF.Cos(angle) * 0.16f, -0.8f + MathF.Sin(angle) * 0.16f, 0.12f, 0.12f, look.Main, round: true);
        }
        // Drawn last to cover the petals' inner edges.
        a.Ellipse(0, -0.8f, 0.1f, 0.1f, look.Accent, round: true);
    }
}
