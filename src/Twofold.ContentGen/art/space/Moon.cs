/*
 * Shades a disc of radius 0.5 and scatters six craters over it. A generator seeded from the look
 * gives every crater a size, direction and distance, so a detail value repeats its pattern.
 */
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A pale cratered moon.</summary>
public sealed class Moon : PropArt
{
    public override bool Floats => true;

    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Ellipse(0, 0, 0.5f, 0.5f, look.Main, round: true);
        for (var i = 0; i < 6; i++)
        {
            var r = rng.Range(0.05f, 0.12f);
            var angle = rng.Range(0, MathF.Tau);
            // The limit depends on r, which must be drawn first: a crater of 0.1 may lie at most
            // 0.32 out, keeping its edge within 0.42.
            var d = rng.Range(0, 0.42f - r);
            var x = MathF.Cos(angle) * d;
            var y = MathF.Sin(angle) * d;
            a.Ellipse(x, y, r, r, Hsl.Darker(look.Main, 0.18f), outline: false);
            // The smaller, paler oval is shifted down and right but stays inside the crater,
            // leaving a darker rim that is thickest at the upper left.
            a.Ellipse(x + r * 0.15f, y + r * 0.15f, r * 0.75f, r * 0.75f, Hsl.Darker(look.Main, 0.08f), outline: false);
        }
        a.Gloss(-0.2f, -0.22f, 0.14f, 0.1f, 0.4f);
    }
}
