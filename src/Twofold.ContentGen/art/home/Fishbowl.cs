/*
 * Draws the bowl from the outside in: glass, water, contents, then the rim and a highlight on top.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A round glass fishbowl with a goldfish, weed and pebbles.</summary>
public sealed class Fishbowl : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.34f, 0.04f);
        a.Ellipse(0, -0.42f, 0.42f, 0.4f, new SKColor(200, 230, 250, 160));
        // Glass and water are partly transparent, and the weed, pebbles and fish come after them
        // so that they keep their full colours.
        a.Ellipse(0, -0.34f, 0.38f, 0.3f, new SKColor(120, 190, 235, 180), outline: false);
        for (var i = 0; i < 5; i++) a.Ellipse(-0.2f + i * 0.1f, -0.1f, 0.06f, 0.04f, new SKColor(180, 170, 150), outline: false);
        a.StrokeLine(-0.16f, -0.12f, -0.2f, -0.5f, new SKColor(70, 150, 70), 0.03f);
        a.Ellipse(0.06f, -0.38f, 0.12f, 0.08f, look.Main, round: true);
        // The tail's point at x = -0.04 reaches into the body, which starts at -0.06, so the two
        // join.
        a.Polygon(look.Main, true, -0.04f, -0.38f, -0.16f, -0.46f, -0.16f, -0.3f);
        a.Ellipse(0.12f, -0.4f, 0.015f, 0.015f, SKColors.Black, outline: false);
        a.Ellipse(0, -0.82f, 0.24f, 0.05f, new SKColor(220, 240, 250));
        a.Gloss(-0.22f, -0.58f, 0.06f, 0.12f);
    }
}
