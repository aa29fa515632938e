/*
 * Paints the pumpkin back to front in one Draw call, with y at 0 on the ground and negative values
 * going up.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A ribbed pumpkin with a curly stalk and a leaf.</summary>
public sealed class Pumpkin : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.56f, 0.05f);
        a.Ellipse(-0.3f, -0.3f, 0.28f, 0.3f, Hsl.Darker(look.Main, 0.1f), round: true);
        a.Ellipse(0.3f, -0.3f, 0.28f, 0.3f, Hsl.Darker(look.Main, 0.1f), round: true);
        // The middle lobe comes after the darker side lobes and overlaps them, which makes the
        // ribs.
        a.Ellipse(0, -0.32f, 0.3f, 0.32f, look.Main, round: true);
        a.Box(-0.04f, -0.74f, 0.05f, -0.58f, new SKColor(110, 90, 40), 0.02f);
        a.Polygon(new SKColor(80, 150, 60), true, 0.05f, -0.66f, 0.34f, -0.74f, 0.2f, -0.58f);
    }
}
