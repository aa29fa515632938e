/*
 * Shades a curved trunk, lays rings up it, fans seven fronds out from the crown at (0.25, -0.86),
 * and puts the coconuts last so they sit over the frond bases.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A leaning palm with a ringed trunk, drooping fronds and coconuts.</summary>
public sealed class PalmTree : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0.05f, 0, 0.3f, 0.04f);
        using var trunk = new SKPath();
        trunk.MoveTo(-0.08f, 0);
        trunk.CubicTo(-0.04f, -0.4f, 0.1f, -0.7f, 0.22f, -0.86f);
        trunk.LineTo(0.28f, -0.82f);
        trunk.CubicTo(0.18f, -0.66f, 0.06f, -0.38f, 0.07f, 0);
        trunk.Close();
        a.Shade(trunk, look.Second);
        for (var i = 1; i < 9; i++)
        {
            var t = i / 9f;
            // The square of t follows the trunk's lean: at i = 6, t is 0.67, giving x = 0.126 and
            // y = -0.573. Changing the trunk's curves means refitting this.
            var x = -0.005f + 0.25f * t * t + 0.02f;
            var y = -0.86f * t;
            a.StrokeLine(x - 0.07f + 0.02f * t, y, x + 0.06f - 0.01f * t, y + 0.02f, Hsl.Darker(look.Second, 0.35f), 0.015f);
        }
        float[] angles = [-170, -140, -110, -70, -40, -10, 20];
        foreach (var deg in angles)
        {
            // Y grows downwards, so negative angles point up and only the 20 degree frond aims
            // below the horizontal.
            var angle = deg * MathF.PI / 180;
            var ex = 0.25f + MathF.Cos(angle) * 0.46f;
            // The extra 0.12 lowers each tip, which makes the fronds droop.
            var ey = -0.86f + MathF.Sin(angle) * 0.24f + 0.12f;
            using var frond = new SKPath();
            frond.MoveTo(0.25f, -0.86f);
            frond.QuadTo((0.25f + ex) / 2, -0.86f + MathF.Sin(angle) * 0.34f - 0.04f, ex, ey);
            frond.QuadTo((0.25f + ex) / 2 + 0.02f, -0.86f + MathF.Sin(angle) * 0.2f, 0.25f, -0.83f);
            frond.Close();
            a.Shade(frond, look.Main);
        }
        a.Ellipse(0.2f, -0.8f, 0.045f, 0.045f, new SKColor(120, 80, 40), round: true);
        a.Ellipse(0.29f, -0.79f, 0.045f, 0.045f, new SKColor(110, 72, 36), round: true);
    }
}
