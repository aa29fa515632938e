/*
 * Draws a bird facing right around its own centre, with no ground shadow since it hangs in the
 * air. The coordinates are fixed, so looks differ only in colour, and the order of the shapes
 * decides what covers what.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A small bird in flight, seen from the side, beak forward.</summary>
public sealed class Bird : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        // Comes first so that the body, which reaches back to x = -0.4, covers the tail's root at
        // -0.35.
        using var tail = ArtContext.Poly(-0.35f, -0.05f, -0.6f, -0.2f, -0.58f, 0.12f);
        a.Shade(tail, Hsl.Darker(look.Main, 0.15f));
        a.Ellipse(0, 0, 0.4f, 0.2f, look.Main, round: true);
        a.Ellipse(0.3f, -0.12f, 0.17f, 0.16f, look.Main, round: true);
        using var beak = ArtContext.Poly(0.43f, -0.16f, 0.63f, -0.1f, 0.44f, -0.05f);
        a.Shade(beak, look.Accent);
        a.Ellipse(0.34f, -0.15f, 0.035f, 0.035f, new SKColor(30, 30, 40), outline: false);
        using var wing = new SKPath();
        wing.MoveTo(-0.15f, -0.05f);
        wing.CubicTo(-0.1f, -0.45f, 0.05f, -0.6f, 0.2f, -0.58f);
        // Starts at the wing tip (0.2, -0.58), where the first curve ended, and returns to the
        // body.
        wing.CubicTo(0.15f, -0.35f, 0.12f, -0.12f, 0.1f, -0.02f);
        wing.Close();
        a.Shade(wing, look.Second);
        using var belly = new SKPath();
        belly.AddOval(new SKRect(-0.15f, 0.02f, 0.25f, 0.17f));
        a.Flat(belly, Hsl.WithAlpha(Hsl.Lighter(look.Main, 0.5f), 0.8f));
    }
}
