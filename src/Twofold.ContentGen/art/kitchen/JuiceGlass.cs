/*
 * Paints the glass back to front on the context's canvas, with y = 0 as the ground and negative y
 * upwards. The straw goes down first, so the translucent glass and then the juice cover its lower
 * end.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A tall glass of juice with a striped straw leaning out of it.</summary>
public sealed class JuiceGlass : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.26f, 0.035f);
        a.StrokeLine(0.04f, -0.3f, 0.34f, -1.0f, look.Second, 0.05f);
        // The white stripe follows the straw's own line and, at 0.02 against 0.05 wide, leaves
        // colour on both sides.
        a.StrokeLine(0.1f, -0.44f, 0.3f, -0.9f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.02f);
        a.Polygon(Hsl.WithAlpha(new SKColor(230, 240, 250), 0.6f), true, -0.25f, -0.8f, 0.25f, -0.8f, 0.2f, 0, -0.2f, 0);
        a.Polygon(look.Main, false, -0.23f, -0.62f, 0.23f, -0.62f, 0.19f, -0.02f, -0.19f, -0.02f);
        a.Ellipse(0, -0.62f, 0.23f, 0.04f, Hsl.Lighter(look.Main, 0.25f), outline: false);
        a.Gloss(-0.13f, -0.4f, 0.03f, 0.18f, 0.7f);
    }
}
