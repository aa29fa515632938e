/*
 * Paints space in layers: a gradient, soft nebula clouds, stars, then the moon's surface with its
 * craters on top. SpaceTheme chooses the ground line and colours, and a generator made from the
 * seed in each Draw supplies the scatter, so changing one loop's draws alters the layers after it.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Deep space with nebula clouds and stars above a cratered moon surface.</summary>
public sealed class SpaceBackdrop(ulong seed, float ground, SKColor top, SKColor low, SKColor nebula, SKColor dust) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, ground + 60), top, low);
        using var cloud = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 7; i++)
        {
            var x = rng.Range(0, width);
            var y = rng.Range(0, ground);
            var r = rng.Range(200, 480);
            var tint = Hsl.Rotate(nebula, rng.Range(-40, 40));
            // The colour fades to nothing exactly at the circle's radius, so no hard edge shows.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [Hsl.WithAlpha(tint, 0.28f), Hsl.WithAlpha(tint, 0)], SKShaderTileMode.Clamp);
            cloud.Shader = shader;
            canvas.DrawCircle(x, y, r, cloud);
        }
        // Detaches the last nebula's gradient, which was disposed when its loop round ended.
        cloud.Shader = null;
        Backdrops.Stars(canvas, rng, new SKRect(0, 0, width, ground), 420);
        Backdrops.Hills(canvas, rng, ground, 30, height, Hsl.Lighter(dust, 0.15f), Hsl.Darker(dust, 0.35f), 4);
        using var crater = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        for (var i = 0; i < 16; i++)
        {
            // One value sets both depth and size: at 0 a crater lies 50 below ground with radius
            // 30, and near 1 it lies almost 10 above the bottom with radius 75 to 120.
            var t = (float)rng.NextDouble();
            var y = ground + 50 + (height - ground - 60) * t;
            var x = rng.Range(0, width);
            var r = 30 + 90 * t * rng.Range(0.5f, 1f);
            crater.Color = Hsl.WithAlpha(Hsl.Darker(dust, 0.35f), 0.7f);
            canvas.DrawOval(x, y, r, r * 0.3f, crater);
            rim.Color = Hsl.WithAlpha(Hsl.Lighter(dust, 0.3f), 0.8f);
            // Skia measures angles clockwise from the right, so this sweep lights only the lower
            // half of the rim.
            canvas.DrawArc(new SKRect(x - r, y - r * 0.3f, x + r, y + r * 0.3f), 0, 180, false, rim);
        }
    }
}
