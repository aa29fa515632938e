/*
 * Paints a base and a peg, then five rings from the widest at the bottom to the narrowest at the
 * top, and a cap over the peg's end.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A stacking-ring tower: rings shrinking upwards on a peg with a round cap.</summary>
public sealed class StackingRings : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.4f, 0.05f);
        a.Box(-0.38f, -0.08f, 0.38f, 0, Hsl.Darker(look.Second, 0.1f), 0.03f);
        a.Box(-0.04f, -0.86f, 0.04f, -0.06f, new SKColor(230, 200, 150));
        SKColor[] colors = [look.Main, look.Second, look.Accent, Hsl.Rotate(look.Main, 60), Hsl.Rotate(look.Second, 60)];
        for (var i = 0; i < 5; i++)
        {
            var w = 0.34f - i * 0.055f;
            // Rings are 0.15 apart but 0.16 high, so each overlaps the one below by 0.01.
            // Half-widths fall from 0.34 to 0.12.
            var y = -0.16f - i * 0.15f;
            a.Ellipse(0, y, w, 0.08f, colors[i], round: true);
        }
        a.Ellipse(0, -0.92f, 0.1f, 0.1f, look.Main, round: true);
    }
}
