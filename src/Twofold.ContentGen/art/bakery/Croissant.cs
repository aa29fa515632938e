/*
 * Builds the croissant from five overlapping ellipses, working from the tips inward so that each
 * larger lobe covers the inner edge of the last, with lighter tones towards the middle.
 */
namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A golden croissant, its rolled layers curving into horns.</summary>
public sealed class Croissant : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.56f, 0.04f);
        a.Ellipse(-0.44f, -0.1f, 0.16f, 0.09f, Hsl.Darker(look.Main, 0.1f), round: true);
        a.Ellipse(0.44f, -0.1f, 0.16f, 0.09f, Hsl.Darker(look.Main, 0.1f), round: true);
        a.Ellipse(-0.24f, -0.18f, 0.18f, 0.15f, look.Main, round: true);
        a.Ellipse(0.24f, -0.18f, 0.18f, 0.15f, look.Main, round: true);
        a.Ellipse(0, -0.22f, 0.2f, 0.2f, Hsl.Lighter(look.Main, 0.08f), round: true);
    }
}
