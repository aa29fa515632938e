/*
 * Draws a pyramid of log ends in rows of four, three and two, then lays snow over the top row.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>Split logs stacked in a pile, their ends showing rings, snow along the top.</summary>
public sealed class WoodPile : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.62f, 0.05f);
        for (var row = 0; row < 3; row++)
        {
            var count = 4 - row;
            for (var i = 0; i < count; i++)
            {
                // Centres each row on x = 0: four logs sit at ±0.15 and ±0.45, three at -0.3, 0
                // and 0.3. Dividing by 2f keeps the half step that integer division would drop.
                var x = (i - (count - 1) / 2f) * 0.3f;
                var y = -0.14f - row * 0.18f;
                a.Ellipse(x, y, 0.14f, 0.1f, look.Main);
                a.Ellipse(x, y, 0.07f, 0.05f, Hsl.Lighter(look.Main, 0.3f), outline: false);
            }
        }
        a.Ellipse(0, -0.55f, 0.3f, 0.05f, new SKColor(246, 249, 255), outline: false);
    }
}
