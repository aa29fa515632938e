/*
 * Draws both stalks as one path, then the leaf, and last the fruit over the stalks' lower ends.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A pair of cherries on joined stalks.</summary>
public sealed class Cherries : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.04f);
        using var stalks = new SKPath();
        stalks.MoveTo(-0.2f, -0.36f);
        stalks.QuadTo(-0.1f, -0.8f, 0.12f, -0.96f);
        // A second MoveTo starts a separate stalk; both end at (0.12, -0.96), where the leaf also
        // begins.
        stalks.MoveTo(0.2f, -0.32f);
        stalks.QuadTo(0.12f, -0.7f, 0.12f, -0.96f);
        a.Stroke(stalks, new SKColor(90, 110, 40), 0.035f);
        a.Polygon(look.Second, true, 0.12f, -0.96f, 0.36f, -0.98f, 0.26f, -0.86f);
        a.Ellipse(-0.2f, -0.2f, 0.2f, 0.19f, look.Main, round: true);
        a.Ellipse(0.2f, -0.18f, 0.2f, 0.18f, Hsl.Darker(look.Main, 0.08f), round: true);
        // Each highlight sits 0.07 left of and above the centre of its cherry.
        a.Gloss(-0.27f, -0.27f, 0.05f, 0.04f, 0.8f);
        a.Gloss(0.13f, -0.25f, 0.05f, 0.04f, 0.8f);
    }
}
