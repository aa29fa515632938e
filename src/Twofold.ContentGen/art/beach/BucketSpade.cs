/*
 * Paints the bucket from its handle forward, then the spade over it, so the spade appears to lean
 * on the bucket's right side.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A toy bucket with a spade leaning against it.</summary>
public sealed class BucketSpade : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0.05f, 0, 0.44f, 0.05f);
        using var handle = new SKPath();
        // Sweeping 180 degrees from 180 gives the upper half of the oval; its ends at y = -0.62
        // are covered by the rim ellipse.
        handle.AddArc(new SKRect(-0.3f, -0.86f, 0.3f, -0.38f), 180, 180);
        a.Stroke(handle, Hsl.Darker(look.Main, 0.3f), 0.03f);
        a.Polygon(look.Main, true, -0.34f, -0.6f, 0.34f, -0.6f, 0.26f, 0, -0.26f, 0);
        a.Ellipse(0, -0.6f, 0.34f, 0.07f, Hsl.Darker(look.Main, 0.25f));
        a.Box(-0.32f, -0.48f, 0.32f, -0.42f, look.Accent);
        a.Gloss(-0.18f, -0.3f, 0.04f, 0.14f, 0.5f);
        a.StrokeLine(0.3f, -0.1f, 0.5f, -0.82f, Hsl.Darker(look.Second, 0.3f), 0.05f);
        // The narrower second pass leaves a darker edge of 0.01 along the shaft.
        a.StrokeLine(0.3f, -0.1f, 0.5f, -0.82f, look.Second, 0.03f);
        a.Polygon(look.Second, true, 0.22f, -0.14f, 0.38f, -0.1f, 0.34f, 0.02f, 0.2f, 0.0f);
        a.Box(0.44f, -0.9f, 0.56f, -0.84f, look.Second, 0.02f);
    }
}
