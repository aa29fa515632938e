/*
 * Draws a floating rowboat with a pale patch of water under it instead of a shadow.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A small wooden rowboat afloat with its oars shipped.</summary>
public sealed class Rowboat : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Ellipse(0, 0.03f, 0.76f, 0.04f, new SKColor(255, 255, 255, 80), outline: false);
        a.StrokeLine(-0.5f, -0.38f, 0.3f, -0.16f, new SKColor(180, 140, 90), 0.03f);
        // Painted after the oar, so the hull hides the oar to the right of about x = -0.26.
        a.Polygon(look.Main, true, -0.8f, -0.3f, 0.8f, -0.34f, 0.56f, 0, -0.6f, 0);
        a.StrokeLine(-0.74f, -0.22f, 0.74f, -0.25f, look.Second, 0.035f);
    }
}
