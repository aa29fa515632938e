/*
 * Paints the cake's side and filling band, then the icing, then a topping picked by a generator
 * seeded from look.Detail.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A round layer cake with icing dripping over its edge, candles or berries on top.</summary>
public sealed class LayerCake : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.5f, 0.04f);
        a.Box(-0.48f, -0.62f, 0.48f, -0.02f, look.Second, 0.04f);
        a.Box(-0.48f, -0.34f, 0.48f, -0.28f, Hsl.Lighter(look.Main, 0.3f), outline: false);
        a.Ellipse(0, -0.62f, 0.48f, 0.1f, look.Main);
        // The drips share the icing's colour and have no outline, so they run into the ellipse
        // above as one mass.
        for (var i = 0; i < 6; i++) a.Ellipse(-0.4f + i * 0.16f, -0.54f, 0.05f, 0.08f, look.Main, outline: false);
        // This draw comes before the candle hues, so an extra draw ahead of it would change the
        // cake that a given Detail produces.
        if (rng.Chance(0.5))
        {
            for (var i = -1; i <= 1; i++)
            {
                a.Box(i * 0.2f - 0.025f, -0.88f, i * 0.2f + 0.025f, -0.64f, Hsl.Color(rng.Range(0, 360), 0.6f, 0.7f), 0.01f);
                a.Ellipse(i * 0.2f, -0.92f, 0.03f, 0.05f, new SKColor(255, 200, 60), outline: false);
            }
        }
        else
        {
            for (var i = 0; i < 4; i++) a.Ellipse(-0.27f + i * 0.18f, -0.68f, 0.06f, 0.06f, look.Accent, round: true);
        }
    }
}
