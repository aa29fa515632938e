/*
 * Draws two mirrored skis, one in look.Main and one in look.Second, between poles that lean
 * outwards.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A pair of skis and poles stuck upright in the snow.</summary>
public sealed class Skis : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.28f, 0.03f);
        a.StrokeLine(-0.22f, 0, -0.26f, -0.86f, new SKColor(120, 125, 135), 0.02f);
        a.StrokeLine(0.22f, 0, 0.26f, -0.86f, new SKColor(120, 125, 135), 0.02f);
        a.Polygon(look.Main, true, -0.14f, 0, -0.02f, 0, -0.04f, -0.96f, -0.12f, -1.04f);
        a.Polygon(look.Second, true, 0.02f, 0, 0.14f, 0, 0.12f, -1.04f, 0.04f, -0.96f);
        // Comes last to bury the ski ends; it reaches x = ±0.2, just short of the poles at ±0.22.
        a.Ellipse(0, -0.02f, 0.2f, 0.04f, new SKColor(246, 249, 255), outline: false);
    }
}
