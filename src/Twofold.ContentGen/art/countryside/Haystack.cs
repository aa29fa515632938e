/*
 * Draws a dome, scatters straws over it from a generator seeded with look.Detail, and lays a band
 * across the foot.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A domed haystack with loose straws.</summary>
public sealed class Haystack : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.6f, 0.06f);
        using var path = new SKPath();
        path.MoveTo(-0.56f, 0);
        path.CubicTo(-0.56f, -0.6f, -0.3f, -0.8f, 0, -0.8f);
        path.CubicTo(0.3f, -0.8f, 0.56f, -0.6f, 0.56f, 0);
        path.Close();
        a.Round(path, look.Main, light: 0.35f);
        var straw = Hsl.Darker(look.Main, 0.3f);
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Range(-0.45f, 0.45f);
            var y = rng.Range(-0.65f, -0.05f);
            // Drops straws outside a circle of radius about 0.52 around (0, -0.3), so fewer than
            // 26 may appear. The corner (0.45, -0.65) gives 0.81 + 0.49 = 1.3 and is skipped.
            if (x * x / 0.25f + (y + 0.3f) * (y + 0.3f) / 0.25f > 1.1f) continue;
            a.StrokeLine(x, y, x + rng.Range(-0.06f, 0.06f), y + 0.09f, straw, 0.012f);
        }
        a.Box(-0.56f, -0.2f, 0.56f, -0.14f, look.Accent);
    }
}
