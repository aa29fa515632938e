/*
 * Draws a bush of fixed outline; the seed in look.Detail sets how many blossoms it bears and where
 * they sit.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A round bush with blossoms or berries.</summary>
public sealed class Bush : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.58f, 0.06f);
        using var path = new SKPath();
        path.AddCircle(-0.3f, -0.25f, 0.25f);
        path.AddCircle(0.3f, -0.25f, 0.25f);
        path.AddCircle(0, -0.4f, 0.28f);
        path.AddCircle(-0.12f, -0.5f, 0.18f);
        path.AddRect(new SKRect(-0.45f, -0.2f, 0.45f, 0));
        // Merging the circles and the rectangle keeps inner edges from being outlined. If Simplify
        // returns null, a copy is used rather than path itself, so each using disposes an object
        // of its own.
        using var merged = path.Simplify() ?? new SKPath(path);
        a.Round(merged, look.Main, light: 0.3f);
        a.Gloss(-0.2f, -0.5f, 0.2f, 0.1f, 0.3f);
        var blossoms = rng.Int(5, 9);
        for (var i = 0; i < blossoms; i++)
        {
            var x = rng.Range(-0.42f, 0.42f);
            var y = rng.Range(-0.55f, -0.12f);
            a.Ellipse(x, y, 0.045f, 0.045f, look.Accent, round: true);
        }
    }
}
