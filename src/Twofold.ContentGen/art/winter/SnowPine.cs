/*
 * Draws a fir from the trunk up, each tier painted over the tip of the one below.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A fir tree in three tiers, each tier's tips heavy with snow.</summary>
public sealed class SnowPine : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.04f);
        a.Box(-0.05f, -0.16f, 0.05f, 0, new SKColor(110, 75, 50));
        var snow = new SKColor(246, 249, 255);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 0.28 but are 0.5 tall, so neighbours overlap by 0.22. The bottoms are
            // -0.12, -0.4 and -0.68, with half-widths 0.42, 0.32 and 0.22.
            var bottom = -0.12f - tier * 0.28f;
            var half = 0.42f - tier * 0.1f;
            a.Polygon(look.Main, true, -half, bottom, 0, bottom - 0.5f, half, bottom);
            // Horizontal points are fractions of half, so the snow narrows with its tier.
            a.Polygon(snow, false, -half, bottom, -half * 0.5f, bottom - 0.1f, 0, bottom - 0.02f, half * 0.5f, bottom - 0.1f, half, bottom, half * 0.7f, bottom - 0.08f, 0, bottom - 0.12f, -half * 0.7f, bottom - 0.08f);
        }
        a.Polygon(snow, false, -0.1f, -0.84f, 0, -1.04f, 0.1f, -0.84f);
    }
}
