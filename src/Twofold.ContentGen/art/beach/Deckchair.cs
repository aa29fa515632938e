/*
 * Draws two crossed wooden legs, then hangs a curved sling over them and stripes it through a
 * clip. Each leg is stroked dark and then narrower in wood colour, which gives it an edge.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A folding deckchair with a striped canvas sling.</summary>
public sealed class Deckchair : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.46f, 0.05f);
        var wood = new SKColor(190, 140, 90);
        a.StrokeLine(-0.4f, 0, 0.1f, -0.82f, Hsl.Darker(wood, 0.3f), 0.05f);
        a.StrokeLine(-0.4f, 0, 0.1f, -0.82f, wood, 0.035f);
        a.StrokeLine(0.42f, 0, -0.12f, -0.4f, Hsl.Darker(wood, 0.3f), 0.05f);
        a.StrokeLine(0.42f, 0, -0.12f, -0.4f, wood, 0.035f);
        using var sling = new SKPath();
        sling.MoveTo(0.06f, -0.78f);
        sling.QuadTo(-0.12f, -0.4f, 0.36f, -0.26f);
        sling.LineTo(0.44f, -0.34f);
        sling.QuadTo(0.04f, -0.44f, 0.16f, -0.8f);
        sling.Close();
        a.Shade(sling, look.Main, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(sling, antialias: true);
        // Each stripe slants 0.3 to 0.5 sideways and overshoots the sling at both ends, so the
        // clip decides its visible shape.
        for (var i = 0; i < 4; i++) a.StrokeLine(-0.2f + i * 0.14f, -1f, 0.3f + i * 0.14f, 0, look.Second, 0.05f);
        a.Canvas.Restore();
        // Waits until the stripes are down, or they would cover the outline.
        a.Outline(sling, look.Main);
    }
}
