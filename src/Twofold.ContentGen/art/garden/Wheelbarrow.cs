/*
 * Layers the barrow from the back: handle and leg, then wheel, load, tray and gloss.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A wheelbarrow heaped with soil or leaves, wheel in front, handles behind.</summary>
public sealed class Wheelbarrow : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.6f, 0.05f);
        a.StrokeLine(-0.74f, -0.36f, 0.3f, -0.2f, new SKColor(120, 85, 55), 0.04f);
        a.StrokeLine(-0.3f, -0.22f, -0.36f, 0, new SKColor(80, 80, 85), 0.035f);
        // A centre at -0.14 with radius 0.14 puts the bottom of the wheel exactly on the ground at
        // y = 0.
        a.Ellipse(0.42f, -0.14f, 0.14f, 0.14f, new SKColor(60, 60, 65));
        a.Ellipse(0.42f, -0.14f, 0.05f, 0.05f, new SKColor(190, 190, 195), outline: false);
        // The load is a full ellipse; the tray drawn next covers it below -0.42, so only the heap
        // shows.
        a.Ellipse(-0.1f, -0.44f, 0.44f, 0.12f, look.Second, round: true);
        a.Polygon(look.Main, true, -0.56f, -0.42f, 0.44f, -0.42f, 0.3f, -0.16f, -0.4f, -0.16f);
        a.Gloss(-0.2f, -0.34f, 0.16f, 0.04f);
    }
}
