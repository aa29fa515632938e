/*
 * Draws a buoy on the water, with a pale translucent ellipse under it where props on land have a
 * shadow.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A striped mooring buoy bobbing in the water.</summary>
public sealed class Buoy : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Ellipse(0, 0.02f, 0.34f, 0.05f, new SKColor(255, 255, 255, 90), outline: false);
        a.Ellipse(0, -0.2f, 0.3f, 0.22f, look.Main, round: true);
        // The white band is as wide as the float at its middle and has no outline, so it reads as
        // paint.
        a.Box(-0.3f, -0.24f, 0.3f, -0.16f, SKColors.White, outline: false);
        a.Polygon(look.Main, true, -0.1f, -0.36f, 0.1f, -0.36f, 0.06f, -0.72f, -0.06f, -0.72f);
        a.Ellipse(0, -0.78f, 0.07f, 0.07f, look.Accent, round: true);
    }
}
