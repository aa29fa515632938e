/*
 * Builds the can from overlapping shapes, where the draw order decides which joints are hidden.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A metal watering can with a long spout and a hooped handle.</summary>
public sealed class WateringCan : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.04f);
        // The spout goes first so that the body covers its root at x = 0.2 to 0.28.
        a.Polygon(look.Main, true, 0.2f, -0.18f, 0.3f, -0.1f, 0.7f, -0.56f, 0.64f, -0.6f);
        a.Ellipse(0.68f, -0.6f, 0.06f, 0.04f, Hsl.Darker(look.Main, 0.2f));
        using var handle = new SKPath();
        handle.AddArc(new SKRect(-0.38f, -0.76f, 0.18f, -0.3f), 180, 180);
        // The same arc is stroked twice, 0.09 dark and then 0.05 in the main colour, leaving a
        // dark rim 0.02 wide on both sides.
        a.Stroke(handle, Hsl.Darker(look.Main, 0.4f), 0.09f);
        a.Stroke(handle, look.Main, 0.05f);
        a.Box(-0.34f, -0.5f, 0.28f, 0, look.Main, 0.05f);
        a.Box(-0.34f, -0.3f, 0.28f, -0.22f, look.Second, outline: false);
        a.Gloss(-0.18f, -0.38f, 0.06f, 0.1f);
    }
}
