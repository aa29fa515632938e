/*
 * Paints a duck facing right by laying head, beak, eye and wing over a closed body curve. The head
 * circle comes after the body and overlaps its upper edge, which joins the two.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A rubber duck with an orange beak, facing sideways.</summary>
public sealed class RubberDuck : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.44f, 0.05f);
        using var body = new SKPath();
        body.MoveTo(-0.46f, -0.36f);
        body.CubicTo(-0.44f, -0.02f, 0.3f, 0.04f, 0.42f, -0.2f);
        body.CubicTo(0.46f, -0.32f, 0.3f, -0.4f, 0.1f, -0.36f);
        body.CubicTo(-0.1f, -0.3f, -0.3f, -0.3f, -0.46f, -0.36f);
        body.Close();
        a.Round(body, look.Main);
        a.Ellipse(0.16f, -0.56f, 0.2f, 0.2f, look.Main, round: true);
        // The beak starts at x = 0.32, inside the head's right edge at 0.36, so no gap shows
        // between them.
        a.Polygon(look.Accent, true, 0.32f, -0.56f, 0.56f, -0.5f, 0.32f, -0.46f);
        a.Ellipse(0.2f, -0.62f, 0.04f, 0.04f, new SKColor(30, 30, 35), outline: false);
        a.Ellipse(0.19f, -0.63f, 0.012f, 0.012f, SKColors.White, outline: false);
        using var wing = new SKPath();
        wing.MoveTo(-0.2f, -0.28f);
        wing.QuadTo(-0.04f, -0.36f, 0.12f, -0.24f);
        // This curve ends at the wing's first point, so the shape is complete without a Close
        // call.
        wing.QuadTo(-0.04f, -0.12f, -0.2f, -0.28f);
        a.Shade(wing, Hsl.Darker(look.Main, 0.08f));
        a.Gloss(0.08f, -0.66f, 0.06f, 0.04f, 0.7f);
    }
}
