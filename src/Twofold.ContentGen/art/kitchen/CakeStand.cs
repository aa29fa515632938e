/*
 * Draws the stand from the foot up, so that the plate covers the top of the stem.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A footed cake stand; cakes stand on its top.</summary>
public sealed class CakeStand : PropArt
{
    /// <summary>
    /// The height of the plate's centre line; move it along with the plate.
    /// </summary>
    public override float? StandTop => -0.4f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.4f, 0.04f);
        a.Polygon(look.Main, true, -0.26f, 0, 0.26f, 0, 0.08f, -0.1f, -0.08f, -0.1f);
        a.Box(-0.05f, -0.36f, 0.05f, -0.08f, look.Main, 0.02f);
        a.Ellipse(0, -0.4f, 0.7f, 0.08f, look.Main);
        a.Ellipse(0, -0.42f, 0.58f, 0.05f, Hsl.Lighter(look.Main, 0.3f), outline: false);
        using var trim = new SKPath();
        // The same oval as the plate, 0.7 by 0.08 around -0.4, given as a rectangle.
        trim.AddOval(new SKRect(-0.7f, -0.48f, 0.7f, -0.32f));
        a.Stroke(trim, look.Second, 0.02f);
    }
}
