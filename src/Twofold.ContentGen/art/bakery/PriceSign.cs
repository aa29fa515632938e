/*
 * Paints a framed slate on two legs and chalks a row of figures on it; the look's Detail seeds how
 * many there are.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A little chalk price board on a stand, its figures drawn in chalk.</summary>
public sealed class PriceSign : PropArt
{
    public override SKRect Bounds => new(-0.4f, -0.76f, 0.4f, 0.05f);

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.3f, 0.03f);
        a.StrokeLine(-0.22f, 0, -0.1f, -0.3f, look.Main, 0.04f);
        a.StrokeLine(0.22f, 0, 0.1f, -0.3f, look.Main, 0.04f);
        // Covers the tops of the legs, which reach 0.04 above its lower edge.
        a.Box(-0.36f, -0.72f, 0.36f, -0.26f, look.Main, 0.03f);
        a.Box(-0.3f, -0.66f, 0.3f, -0.32f, new SKColor(45, 60, 55), outline: false);
        var chalk = new SKColor(240, 240, 230);
        var digits = rng.Int(2, 4);
        for (var i = 0; i < digits; i++)
        {
            // Figures start at -0.18, -0.04, 0.1 and so on; a fourth would end at 0.3, the slate's
            // right edge.
            var x = -0.18f + i * 0.14f;
            a.StrokeLine(x, -0.6f, x + 0.06f, -0.6f, chalk, 0.02f);
            a.StrokeLine(x + 0.06f, -0.6f, x, -0.4f, chalk, 0.02f);
        }
    }
}
