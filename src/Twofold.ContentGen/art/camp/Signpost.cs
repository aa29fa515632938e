/*
 * Draws a post and then two or three arrow boards down it; the count comes from a generator seeded
 * with look.Detail, so the same look gives the same sign.
 */
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A wooden signpost with two or three pointing boards.</summary>
public sealed class Signpost : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.2f, 0.03f);
        a.Box(-0.04f, -1.0f, 0.04f, 0, Hsl.Darker(look.Main, 0.2f), 0.01f);
        var boards = rng.Int(2, 4);
        for (var i = 0; i < boards; i++)
        {
            var y = -0.92f + i * 0.2f;
            // Even boards point right and odd ones left: i = 1 puts y at -0.72 and the tip at x =
            // -0.5.
            var right = i % 2 == 0;
            var colour = i == 1 ? look.Second : look.Main;
            if (right) a.Polygon(colour, true, -0.08f, y, 0.4f, y, 0.5f, y + 0.07f, 0.4f, y + 0.14f, -0.08f, y + 0.14f);
            else a.Polygon(colour, true, 0.08f, y, -0.4f, y, -0.5f, y + 0.07f, -0.4f, y + 0.14f, 0.08f, y + 0.14f);
        }
    }
}
