/*
 * Builds a cloud from a seeded row of circles over a rounded bar, merges them into one silhouette
 * and fills it with its own gradient on the canvas. The outline and highlight go on last.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A puffy cloud, flat underneath, lit from above.</summary>
public sealed class Cloud : PropArt
{
    public override bool Recolourable => false;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        using var path = new SKPath();
        var puffs = rng.Int(4, 7);
        for (var i = 0; i < puffs; i++)
        {
            var t = puffs == 1 ? 0.5f : i / (float)(puffs - 1);
            var x = -0.68f + 1.36f * t;
            // The sine swells the middle: before the random part, r is 0.26 at either end and 0.42
            // at t = 0.5.
            var r = 0.26f + 0.16f * MathF.Sin(t * MathF.PI) + rng.Range(-0.03f, 0.05f);
            path.AddCircle(x, -r * 0.85f, r);
        }
        path.AddRoundRect(new SKRect(-0.85f, -0.3f, 0.85f, 0), 0.15f, 0.15f);
        using var merged = path.Simplify() ?? new SKPath(path);
        var b = merged.Bounds;
        // The gradient spans the merged bounds, so pure white falls on the highest puff whatever
        // radii were drawn.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [SKColors.White, look.Main, Hsl.Darker(look.Main, 0.12f)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        a.Canvas.DrawPath(merged, paint);
        a.Outline(merged, Hsl.Mix(look.Main, new SKColor(120, 150, 200), 0.5f), 0.7f);
        a.Gloss(-0.3f, -0.45f, 0.3f, 0.14f, 0.7f);
    }
}
