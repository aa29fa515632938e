/*
 * Paints the still background of a park, from far to near, so that each layer covers the lower
 * edge of the one before: sky and sun, roofs, tree crowns, lawn, path, pond, sandpit and grass.
 * The horizon, pond and sandpit are given by the caller, which lets things placed later line up
 * with them.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A town park: sky over the roofs beyond, a line of trees, lawns with a gravel path and a duck pond, a sandy patch under the playground.</summary>
public sealed class ParkBackdrop(ulong seed, float horizon, SKRect pond, SKRect sandpit, SKColor sky, SKColor lawn, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        // A new generator from the stored seed on each call makes repeated draws of one backdrop
        // come out alike. The drawing calls share it, so their order is part of the picture.
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 10), sky, Hsl.Lighter(sky, 0.6f));
        Backdrops.Sun(canvas, sunX, rng.Range(90, 240), rng.Range(50, 70), new SKColor(255, 222, 110));
        using var roof = new SKPaint { IsAntialias = true };
        // Starts up to 40 off the left edge so the row need not begin with a whole roof. Steps of
        // 120 to 220 against widths of 90 to 180 give both overlaps and gaps.
        for (var x = rng.Range(-40, 40); x < width; x += rng.Range(120, 220))
        {
            var h = rng.Range(60, 140);
            roof.Color = Hsl.Mix(new SKColor(150, 140, 170), sky, 0.45f);
            canvas.DrawRect(x, horizon - h, rng.Range(90, 180), h, roof);
        }
        using var crowns = new SKPaint { IsAntialias = true, Color = Hsl.Mix(lawn, new SKColor(40, 90, 60), 0.45f) };
        // A radius of at least 50 and a centre at most 50 above the horizon bring each circle down
        // to it. The lawn painted next hides what hangs below.
        for (var x = 0f; x < width; x += rng.Range(50, 90)) canvas.DrawCircle(x, horizon - rng.Range(10, 50), rng.Range(50, 80), crowns);
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, height), Hsl.Lighter(lawn, 0.1f), lawn, Hsl.Darker(lawn, 0.15f));
        using var gravel = new SKPaint { IsAntialias = true, Color = new SKColor(222, 205, 170) };
        using var path = new SKPath();
        var x0 = rng.Range(width * 0.3f, width * 0.7f);
        path.MoveTo(x0 - 200, height);
        // Runs up the left edge; the second curve comes down the right. The path narrows from 400
        // wide at the bottom to 60 at the horizon, which makes it recede.
        path.CubicTo(x0 - 150, height - 300, width * 0.55f - 120, horizon + 180, width * 0.5f - 30, horizon + 4);
        path.LineTo(width * 0.5f + 30, horizon + 4);
        path.CubicTo(width * 0.55f + 120, horizon + 180, x0 + 150, height - 300, x0 + 200, height);
        path.Close();
        canvas.DrawPath(path, gravel);
        using var water = SKShader.CreateLinearGradient(new SKPoint(0, pond.Top), new SKPoint(0, pond.Bottom), [new SKColor(110, 180, 220), new SKColor(70, 140, 190)], SKShaderTileMode.Clamp);
        using var pondPaint = new SKPaint { Shader = water, IsAntialias = true };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = new SKColor(180, 170, 150) };
        // Painted after the path, so water covers gravel where they meet. The 10-wide rim follows,
        // half of it inside the oval and half outside.
        canvas.DrawOval(pond, pondPaint);
        canvas.DrawOval(pond, rim);
        using var sand = new SKPaint { IsAntialias = true, Color = new SKColor(236, 214, 160) };
        canvas.DrawRoundRect(sandpit, 40, 40, sand);
        Backdrops.Grass(canvas, rng, new SKRect(0, horizon + 30, width, height), lawn, 700);
    }
}
