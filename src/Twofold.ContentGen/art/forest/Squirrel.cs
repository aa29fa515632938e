/*
 * Paints a squirrel facing right, back to front: tail, body, pale belly, ear, head, face, and
 * finally the acorn, which must follow the body to appear held in front.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A squirrel sitting up with a big curled tail and an acorn.</summary>
public sealed class Squirrel : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.04f);
        using var tail = new SKPath();
        tail.MoveTo(-0.08f, -0.05f);
        // Three curves trace the tail: up the outer side, round the curled tip, and back down the
        // inner side to the base.
        tail.CubicTo(-0.56f, -0.05f, -0.56f, -0.8f, -0.22f, -0.86f);
        tail.CubicTo(-0.06f, -0.88f, -0.04f, -0.7f, -0.18f, -0.66f);
        tail.CubicTo(-0.34f, -0.6f, -0.3f, -0.2f, -0.02f, -0.2f);
        tail.Close();
        a.Shade(tail, Hsl.Lighter(look.Main, 0.08f));
        a.Ellipse(0.06f, -0.24f, 0.2f, 0.24f, look.Main, round: true);
        a.Ellipse(0.12f, -0.2f, 0.08f, 0.14f, Hsl.Lighter(look.Main, 0.5f), outline: false);
        a.Polygon(look.Main, true, 0.08f, -0.62f, 0.12f, -0.74f, 0.18f, -0.62f);
        a.Ellipse(0.16f, -0.52f, 0.14f, 0.12f, look.Main, round: true);
        a.Ellipse(0.22f, -0.54f, 0.022f, 0.026f, new SKColor(25, 20, 20), outline: false);
        a.Ellipse(0.3f, -0.49f, 0.02f, 0.016f, new SKColor(60, 40, 35), outline: false);
        a.Ellipse(0.26f, -0.3f, 0.06f, 0.07f, look.Accent, round: true);
        // Overlaps the top of the nut, and takes a darker look.Accent so cup and nut change colour
        // together.
        a.Box(0.21f, -0.38f, 0.31f, -0.34f, Hsl.Darker(look.Accent, 0.35f), 0.02f);
    }
}
