/*
 * Draws the rocket upright in its own coordinates and lets one canvas rotation slant the whole of
 * it. Flame and fins come before the body, which covers their inner edges; the nose colour,
 * porthole and middle fin go on top.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A finned rocket climbing at a slant, its flame trailing behind.</summary>
public sealed class Rocket : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Canvas.Save();
        // A positive angle turns clockwise, so the nose at (0, -0.58) swings to the upper right.
        a.Canvas.RotateDegrees(40);
        using var flame = new SKPath();
        flame.MoveTo(-0.1f, 0.3f);
        // The control point is not the tip: the curve reaches only halfway to it, to y = 0.51.
        flame.QuadTo(0, 0.72f, 0.1f, 0.3f);
        flame.Close();
        a.Shade(flame, new SKColor(255, 170, 40), outline: false);
        using var core = new SKPath();
        core.MoveTo(-0.05f, 0.3f);
        core.QuadTo(0, 0.55f, 0.05f, 0.3f);
        core.Close();
        a.Flat(core, new SKColor(255, 240, 160));
        a.Polygon(look.Second, true, -0.13f, 0.1f, -0.26f, 0.34f, -0.12f, 0.28f);
        a.Polygon(look.Second, true, 0.13f, 0.1f, 0.26f, 0.34f, 0.12f, 0.28f);
        using var body = new SKPath();
        body.MoveTo(0, -0.58f);
        body.CubicTo(0.2f, -0.4f, 0.18f, 0.1f, 0.12f, 0.3f);
        body.LineTo(-0.12f, 0.3f);
        body.CubicTo(-0.18f, 0.1f, -0.2f, -0.4f, 0, -0.58f);
        body.Close();
        a.Round(body, look.Main);
        // This nested save confines the clip to the nose colour. Its restore brings back the
        // slanted canvas, not the level one.
        a.Canvas.Save();
        a.Canvas.ClipPath(body, antialias: true);
        a.Box(-0.3f, -0.6f, 0.3f, -0.38f, look.Second, outline: false);
        a.Canvas.Restore();
        a.Ellipse(0, -0.12f, 0.08f, 0.08f, new SKColor(170, 220, 250));
        a.Gloss(-0.03f, -0.15f, 0.03f, 0.03f, 0.9f);
        a.Polygon(Hsl.Darker(look.Second, 0.1f), true, -0.03f, 0.12f, 0.03f, 0.12f, 0.03f, 0.33f, -0.03f, 0.33f);
        a.Canvas.Restore();
    }
}
