/*
 * Paints the plant first and the pot and rim over it, so stems and leaves seem to grow from
 * inside. A generator seeded with look.Detail chooses tulips or leaves.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A clay pot with a band round its rim, holding a leafy plant or a few tulips.</summary>
public sealed class FlowerPot : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.32f, 0.04f);
        var tulips = rng.Chance(0.5);
        if (tulips)
        {
            for (var i = -1; i <= 1; i++)
            {
                // Stems start 0.08 apart and end 0.16 apart, so the outer two lean outwards.
                a.StrokeLine(i * 0.08f, -0.42f, i * 0.16f, -0.82f, new SKColor(70, 140, 60), 0.035f);
                a.Polygon(look.Accent, true, i * 0.16f - 0.08f, -0.8f, i * 0.16f - 0.07f, -0.96f, i * 0.16f, -0.88f, i * 0.16f + 0.07f, -0.96f, i * 0.16f + 0.08f, -0.8f, i * 0.16f, -0.74f);
            }
        }
        else
        {
            for (var i = 0; i < 5; i++)
            {
                // Fans five leaves about straight up, 0.5 radians apart, from -1 to 1 radian.
                var angle = -MathF.PI / 2 + (i - 2) * 0.5f;
                a.Ellipse(MathF.Cos(angle) * 0.24f, -0.56f + MathF.Sin(angle) * 0.26f, 0.13f, 0.2f, Palette.Foliage(rng));
            }
        }
        a.Polygon(look.Main, true, -0.3f, -0.44f, 0.3f, -0.44f, 0.22f, 0, -0.22f, 0);
        a.Box(-0.34f, -0.5f, 0.34f, -0.38f, look.Second, 0.02f);
    }
}
