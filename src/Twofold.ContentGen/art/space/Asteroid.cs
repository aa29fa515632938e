/*
 * Makes an uneven nine-cornered outline from random radii, rounds its corners, and scatters three
 * craters on the shaded result. One generator seeded from the look supplies radii first and
 * craters second, so changing the number of corners also moves the craters.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A lumpy rock drifting in space.</summary>
public sealed class Asteroid : PropArt
{
    public override bool Floats => true;

    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        using var path = new SKPath();
        const int Points = 9;
        for (var i = 0; i < Points; i++)
        {
            var angle = i * MathF.Tau / Points;
            var r = rng.Range(0.36f, 0.46f);
            // Stretching x by 1.1 makes the rock a little wider than it is tall.
            var x = MathF.Cos(angle) * r * 1.1f;
            var y = MathF.Sin(angle) * r;
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        using var rounded = new SKPath();
        using (var effect = SKPathEffect.CreateCorner(0.12f))
        using (var paint = new SKPaint { PathEffect = effect })
            paint.GetFillPath(path, rounded);
        a.Round(rounded, look.Main);
        // Crater centres stay within 0.2 by 0.16, which keeps them inside the smallest corner
        // radius of 0.36.
        for (var i = 0; i < 3; i++) a.Ellipse(rng.Range(-0.2f, 0.2f), rng.Range(-0.16f, 0.16f), 0.06f, 0.05f, Hsl.Darker(look.Main, 0.2f), outline: false);
    }
}
