/*
 * Assembles the cart from poles, striped canopy, body, cone sign, handle and wheels, in that
 * order, so later parts cover the joints of earlier ones. The look's variant picks what sits on
 * the sign's scoop, and the wheels touch y = 0.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Park;

/// <summary>An ice-cream cart with a striped canopy, a big cone sign and two wheels.</summary>
public sealed class IceCreamCart : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>What tops its sign's cone: a second scoop, a cherry, or nothing.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("cone top", new SKRect(-0.12f, -0.53f, 0.12f, -0.37f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.66f, 0.05f);
        // The poles run from y = -0.5 to -0.92, which tucks both ends behind the body and canopy
        // drawn after them.
        a.StrokeLine(-0.5f, -0.5f, -0.5f, -0.92f, new SKColor(150, 155, 165), 0.03f);
        a.StrokeLine(0.5f, -0.5f, 0.5f, -0.92f, new SKColor(150, 155, 165), 0.03f);
        // Six stripes of 0.22 fill the width from -0.66 to 0.66, even ones in the main colour and
        // odd ones white. The top edge is shifted by 0.02, which slants the stripes slightly.
        for (var i = 0; i < 6; i++) a.Polygon(i % 2 == 0 ? look.Main : SKColors.White, true, -0.66f + i * 0.22f, -0.9f, -0.44f + i * 0.22f, -0.9f, -0.44f + i * 0.22f + 0.02f, -1.0f, -0.66f + i * 0.22f + 0.02f, -1.0f);
        a.Box(-0.58f, -0.52f, 0.58f, -0.12f, look.Second, 0.05f);
        a.Polygon(new SKColor(225, 170, 100), true, -0.1f, -0.26f, 0.1f, -0.26f, 0, -0.04f);
        a.Ellipse(0, -0.32f, 0.12f, 0.1f, look.Accent, round: true);
        // The third variant has no case and leaves a single scoop.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(0, -0.43f, 0.1f, 0.08f, Hsl.Against(look.Accent, 0.6f), round: true);
                break;
            case 1:
                a.Ellipse(0.03f, -0.43f, 0.04f, 0.04f, new SKColor(220, 30, 50), round: true);
                break;
        }
        a.StrokeLine(0.58f, -0.4f, 0.74f, -0.5f, new SKColor(90, 90, 95), 0.03f);
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            a.Ellipse(x, -0.1f, 0.1f, 0.1f, new SKColor(60, 60, 65));
            a.Ellipse(x, -0.1f, 0.04f, 0.04f, new SKColor(190, 190, 195), outline: false);
        }
    }
}
