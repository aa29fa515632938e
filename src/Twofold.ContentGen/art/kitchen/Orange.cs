/*
 * Builds the orange from a disc of radius 0.44 centred at y = -0.44, so it rests on y = 0.
 * Dimples, stalk, leaf and gloss are then laid over it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A round orange with dimpled peel and a small leaf.</summary>
public sealed class Orange : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.05f);
        a.Ellipse(0, -0.44f, 0.44f, 0.44f, look.Main, round: true);
        for (var i = 0; i < 10; i++)
        {
            // A turn of 2.4 radians, about 137.5 degrees, scatters the dimples without lining them
            // up.
            var angle = i * 2.4f;
            // The remainder cycles through three distances, 0.1, 0.225 and 0.35, which stay inside
            // the 0.44 disc.
            var r = 0.1f + 0.25f * (i % 3) / 2f;
            a.Ellipse(MathF.Cos(angle) * r, -0.44f + MathF.Sin(angle) * r, 0.015f, 0.015f, Hsl.Darker(look.Main, 0.15f), outline: false);
        }
        a.Ellipse(0, -0.86f, 0.05f, 0.03f, new SKColor(90, 120, 40));
        a.Polygon(look.Second, true, 0.02f, -0.88f, 0.2f, -0.97f, 0.16f, -0.86f);
        a.Gloss(-0.17f, -0.62f, 0.12f, 0.08f, 0.6f);
    }
}
