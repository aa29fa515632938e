/*
 * Paints a hedgehog facing right: a zigzag fan of spines, then the pointed face over its front
 * edge, then nose, eye and two feet.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A hedgehog, spines bristling behind its pointed face.</summary>
public sealed class Hedgehog : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.48f, 0.04f);
        using var spines = new SKPath();
        // Thirteen points sweep the upper half circle in 15-degree steps, alternating radius 0.52
        // and 0.4. Even steps are spine tips, so both ends finish on a tip, and step 6 peaks at y
        // -0.574.
        for (var i = 0; i <= 12; i++)
        {
            var angle = MathF.PI + i * MathF.PI / 12;
            var r = i % 2 == 0 ? 0.52f : 0.4f;
            var x = -0.05f + MathF.Cos(angle) * r;
            var y = -0.08f + MathF.Sin(angle) * r * 0.95f;
            if (i == 0) spines.MoveTo(x, y);
            else spines.LineTo(x, y);
        }
        // Closing draws the flat belly at y -0.08, which the feet then connect to the ground.
        spines.Close();
        a.Shade(spines, look.Main);
        using var face = new SKPath();
        face.MoveTo(0.2f, -0.06f);
        face.CubicTo(0.18f, -0.32f, 0.36f, -0.34f, 0.58f, -0.12f);
        face.QuadTo(0.4f, -0.02f, 0.2f, -0.06f);
        face.Close();
        a.Shade(face, look.Second);
        a.Ellipse(0.57f, -0.13f, 0.03f, 0.03f, new SKColor(30, 25, 25), outline: false);
        a.Ellipse(0.36f, -0.18f, 0.02f, 0.024f, new SKColor(30, 25, 25), outline: false);
        a.Box(-0.2f, -0.08f, -0.1f, 0, look.Second, 0.02f);
        a.Box(0.16f, -0.08f, 0.26f, 0, look.Second, 0.02f);
    }
}
