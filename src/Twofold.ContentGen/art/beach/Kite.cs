/*
 * Paints the tail and its bows first, so the diamond covers the point where the tail joins at (0,
 * 0.34), then tints two opposite quarters and draws the spars over them.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A diamond kite with a bowed tail streaming off to one side.</summary>
public sealed class Kite : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var tail = new SKPath();
        tail.MoveTo(0, 0.34f);
        tail.CubicTo(-0.1f, 0.5f, -0.3f, 0.3f, -0.52f, 0.5f);
        a.Stroke(tail, new SKColor(80, 80, 90), 0.015f);
        for (var i = 0; i < 3; i++)
        {
            // t runs 0.3, 0.55, 0.8, placing bows at x = -0.156, -0.286, -0.416. Their height
            // comes from a sine and not from the tail's curve, so reshaping one leaves the other
            // behind.
            var t = 0.3f + i * 0.25f;
            var x = -0.52f * t;
            var y = 0.34f + 0.12f * MathF.Sin(t * 6);
            // This corner order crosses itself, making two triangles that meet at (x, y).
            a.Polygon(i % 2 == 0 ? look.Second : look.Accent, true, x - 0.04f, y - 0.04f, x + 0.04f, y + 0.04f, x - 0.04f, y + 0.04f, x + 0.04f, y - 0.04f);
        }
        a.Polygon(look.Main, true, 0, -0.46f, 0.3f, -0.06f, 0, 0.34f, -0.3f, -0.06f);
        a.Polygon(look.Second, false, 0, -0.46f, 0.3f, -0.06f, 0, -0.06f);
        a.Polygon(look.Second, false, 0, 0.34f, -0.3f, -0.06f, 0, -0.06f);
        a.StrokeLine(0, -0.46f, 0, 0.34f, Hsl.Darker(look.Main, 0.4f), 0.015f);
        a.StrokeLine(-0.3f, -0.06f, 0.3f, -0.06f, Hsl.Darker(look.Main, 0.4f), 0.015f);
    }
}
