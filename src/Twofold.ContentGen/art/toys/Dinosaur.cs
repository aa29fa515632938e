/*
 * Paints the dinosaur from back to front: shadow, back plates, one closed body outline, then
 * belly, eye and mouth on top. The ground is y = 0 and negative y goes up. The head is at the
 * right and the tail at the left, so the figure has no mirror symmetry.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A toy dinosaur with back plates, a long tail and a friendly face.</summary>
public sealed class Dinosaur : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.52f, 0.05f);
        for (var i = 0; i < 5; i++)
        {
            var x = -0.28f + i * 0.14f;
            // A sine arch lifts the middle plates: i = 0 gives y = -0.5, i = 2 gives -0.58 and i =
            // 4 is back at -0.5. Dividing by 4f keeps the fraction that integer division would
            // drop.
            var y = -0.5f - MathF.Sin(i / 4f * MathF.PI) * 0.08f;
            a.Polygon(look.Second, true, x - 0.07f, y + 0.04f, x, y - 0.12f, x + 0.07f, y + 0.04f);
        }
        using var body = new SKPath();
        // The outline starts at the tail tip, runs over the back and head, then down the chest and
        // round two legs, and its last curve returns to this point.
        body.MoveTo(-0.64f, -0.1f);
        body.CubicTo(-0.4f, -0.14f, -0.3f, -0.56f, 0.05f, -0.56f);
        body.CubicTo(0.25f, -0.56f, 0.3f, -0.5f, 0.34f, -0.64f);
        body.CubicTo(0.4f, -0.84f, 0.62f, -0.8f, 0.58f, -0.62f);
        body.CubicTo(0.56f, -0.54f, 0.44f, -0.52f, 0.4f, -0.46f);
        body.CubicTo(0.36f, -0.3f, 0.3f, -0.18f, 0.2f, -0.16f);
        body.LineTo(0.2f, 0);
        body.LineTo(0.06f, 0);
        body.LineTo(0.06f, -0.14f);
        body.LineTo(-0.14f, -0.14f);
        body.LineTo(-0.14f, 0);
        body.LineTo(-0.28f, 0);
        body.LineTo(-0.28f, -0.16f);
        body.CubicTo(-0.4f, -0.14f, -0.5f, -0.08f, -0.64f, -0.1f);
        body.Close();
        a.Shade(body, look.Main);
        a.Ellipse(0.05f, -0.3f, 0.18f, 0.1f, Hsl.Lighter(look.Main, 0.35f), outline: false);
        a.Ellipse(0.5f, -0.7f, 0.03f, 0.035f, new SKColor(25, 25, 30), outline: false);
        a.StrokeLine(0.46f, -0.6f, 0.56f, -0.61f, Hsl.Darker(look.Main, 0.45f), 0.015f);
    }
}
