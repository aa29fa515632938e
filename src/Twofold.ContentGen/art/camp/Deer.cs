/*
 * Assembles the deer, facing right, from overlapping shapes: legs first so the body hides their
 * tops, then spots and tail, then neck, head, ear, nose and eye, each over the last.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A deer with a white-spotted back, head raised to listen.</summary>
public sealed class Deer : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.05f);
        foreach (var x in new[] { -0.36f, -0.24f, 0.2f, 0.32f }) a.Box(x - 0.03f, -0.42f, x + 0.03f, 0, Hsl.Darker(look.Main, 0.1f), 0.015f);
        a.Ellipse(-0.02f, -0.5f, 0.44f, 0.15f, look.Main, round: true);
        // The remainder of i by 2 staggers the spots between y = -0.56 and -0.52, so they do not
        // form a straight line.
        for (var i = 0; i < 5; i++) a.Ellipse(-0.3f + i * 0.13f, -0.56f + (i % 2) * 0.04f, 0.025f, 0.02f, SKColors.White, outline: false);
        a.Ellipse(-0.44f, -0.56f, 0.06f, 0.05f, SKColors.White);
        a.Polygon(look.Main, true, 0.26f, -0.56f, 0.4f, -0.86f, 0.5f, -0.8f, 0.4f, -0.48f);
        a.Ellipse(0.52f, -0.86f, 0.13f, 0.08f, look.Main, round: true);
        a.Ellipse(0.4f, -0.96f, 0.05f, 0.08f, look.Main);
        a.Ellipse(0.64f, -0.84f, 0.03f, 0.03f, new SKColor(40, 30, 30), outline: false);
        a.Ellipse(0.52f, -0.88f, 0.02f, 0.02f, SKColors.Black, outline: false);
    }
}
