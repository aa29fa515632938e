/*
 * Draws the spout before the body, which then hides the spout's base, and finishes with the lid,
 * knob and gloss.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>An enamel camping kettle with a spout and a bail handle.</summary>
public sealed class Kettle : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.04f);
        a.Polygon(look.Main, true, 0.22f, -0.26f, 0.3f, -0.16f, 0.6f, -0.5f, 0.54f, -0.54f);
        using var handle = new SKPath();
        // Sweeping 180 degrees from 180 keeps the upper half of the oval, giving an arch over the
        // lid.
        handle.AddArc(new SKRect(-0.26f, -0.8f, 0.26f, -0.4f), 180, 180);
        a.Stroke(handle, new SKColor(60, 60, 65), 0.03f);
        a.Polygon(look.Main, true, -0.36f, 0, 0.36f, 0, 0.26f, -0.5f, -0.26f, -0.5f);
        a.Ellipse(0, -0.52f, 0.26f, 0.05f, Hsl.Darker(look.Main, 0.2f));
        a.Ellipse(0, -0.58f, 0.06f, 0.04f, new SKColor(60, 60, 65));
        a.Gloss(-0.14f, -0.3f, 0.05f, 0.12f);
    }
}
