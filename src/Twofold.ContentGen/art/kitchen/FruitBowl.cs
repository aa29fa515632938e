/*
 * Draws the foot, then the bowl over it, then the band and the dark opening.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A wide bowl with a painted band; fruit is heaped in it.</summary>
public sealed class FruitBowl : PropArt
{
    /// <summary>
    /// Lies 0.14 below the rim at -0.4, so things placed here start inside the bowl.
    /// </summary>
    public override float? StandTop => -0.26f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.05f);
        a.Ellipse(0, -0.02f, 0.26f, 0.04f, Hsl.Darker(look.Main, 0.2f));
        using var bowl = new SKPath();
        bowl.MoveTo(-0.7f, -0.4f);
        bowl.CubicTo(-0.66f, -0.1f, -0.3f, -0.02f, 0, -0.02f);
        bowl.CubicTo(0.3f, -0.02f, 0.66f, -0.1f, 0.7f, -0.4f);
        bowl.Close();
        a.Shade(bowl, look.Main);
        a.Polygon(look.Second, false, -0.62f, -0.26f, 0.62f, -0.26f, 0.54f, -0.18f, -0.54f, -0.18f);
        // Covers the straight edge that Close leaves across the top, turning it into an opening
        // seen slightly from above.
        a.Ellipse(0, -0.4f, 0.7f, 0.06f, Hsl.Darker(look.Main, 0.35f));
        a.Gloss(-0.36f, -0.26f, 0.14f, 0.05f, 0.5f);
    }
}
