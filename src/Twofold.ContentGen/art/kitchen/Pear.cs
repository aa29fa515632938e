/*
 * Outlines the pear as one closed curve and shades it, then adds stalk and gloss on top. The two
 * flanks use different control points, which gives the lean.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A pear leaning a little to one side.</summary>
public sealed class Pear : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.05f);
        using var body = new SKPath();
        body.MoveTo(0.06f, -0.92f);
        body.CubicTo(0.2f, -0.92f, 0.2f, -0.64f, 0.3f, -0.48f);
        body.CubicTo(0.5f, -0.2f, 0.3f, 0.02f, 0, 0);
        body.CubicTo(-0.3f, 0.02f, -0.44f, -0.22f, -0.26f, -0.48f);
        body.CubicTo(-0.14f, -0.66f, -0.1f, -0.92f, 0.06f, -0.92f);
        body.Close();
        a.Round(body, look.Main);
        // The stalk starts at y = -0.9, just below the body's top at -0.92, so no gap shows
        // between them.
        a.StrokeLine(0.06f, -0.9f, 0.14f, -1.06f, new SKColor(100, 70, 40), 0.04f);
        a.Gloss(-0.14f, -0.34f, 0.07f, 0.12f, 0.55f);
    }
}
