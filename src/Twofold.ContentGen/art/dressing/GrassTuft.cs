/*
 * Paints a fan of triangular blades whose number, lean and height come from a generator seeded
 * with look.Detail, so adding or reordering rng calls changes existing tufts.
 */
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Dressing;

/// <summary>A tuft of long grass blades fanning out from one root.</summary>
public sealed class GrassTuft : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.3f, 0.05f);
        var blades = rng.Int(5, 8);
        for (var i = 0; i < blades; i++)
        {
            // Spreads blades evenly from -0.35 to 0.35, then jitters them; five give -0.35,
            // -0.175, 0, 0.175, 0.35.
            var lean = -0.35f + 0.7f * i / (blades - 1) + rng.Range(-0.06f, 0.06f);
            var height = rng.Range(0.6f, 1f);
            using var blade = ArtContext.Poly(lean * 0.15f - 0.04f, 0, lean * height + lean * 0.2f, -height, lean * 0.15f + 0.04f, 0);
            a.Shade(blade, i % 2 == 0 ? look.Main : Hsl.Darker(look.Main, 0.15f), outline: false);
        }
    }
}
