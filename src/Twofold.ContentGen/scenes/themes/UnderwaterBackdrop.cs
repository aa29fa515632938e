/*
 * Paints the sea behind the reef props, from the far water to the sand. Draw lays down the water,
 * light rays, two ridges of reef, the sand with its ripples, and lastly the specks; the sand has
 * to follow the ridges and water because both run below the floor line. All variation comes from
 * one generator seeded at the start, so the same seed repeats the picture.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Deepening blue water with sun rays, far reefs, a rippled sandy floor and drifting specks.</summary>
public sealed class UnderwaterBackdrop(ulong seed, float floor, SKColor top, SKColor deep, SKColor sand) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, floor + 40), top, Hsl.Mix(top, deep, 0.5f), deep);
        using var ray = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 6; i++)
        {
            var x = rng.Range(0, width);
            var spread = rng.Range(60, 140);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
                [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            ray.Shader = shader;
            // Rays lean right and widen threefold: x = 500 with spread 100 runs from 500–540 at
            // the surface to 620–740 at the floor.
            using var path = ArtContext.Poly(x, 0, x + spread * 0.4f, 0, x + spread * 2.4f, floor, x + spread * 1.2f, floor);
            canvas.DrawPath(path, ray);
        }
        // The last ray's shader was disposed with its loop pass, so the paint must let go of it.
        ray.Shader = null;
        Backdrops.Hills(canvas, rng, floor - 120, 70, floor + 20, Hsl.Mix(deep, top, 0.25f), deep, 4);
        Backdrops.Hills(canvas, rng, floor - 40, 35, floor + 20, Hsl.Darker(Hsl.Mix(deep, sand, 0.35f), 0.1f), Hsl.Mix(deep, sand, 0.5f), 3);
        Backdrops.Gradient(canvas, new SKRect(0, floor, width, height), Hsl.Mix(sand, deep, 0.25f), sand, Hsl.Darker(sand, 0.1f));
        using var ripple = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(sand, 0.25f), 0.45f) };
        for (var i = 0; i < 70; i++)
        {
            var t = (float)rng.NextDouble();
            // One t sets both height and width, so ripples widen towards the viewer: t = 0.5 lies
            // midway down and reaches 70 pixels each side.
            var y = floor + 20 + (height - floor - 20) * t;
            var x = rng.Range(0, width);
            var w = 30 + 80 * t;
            // Sweeping from 200 to 340 degrees draws only the upper part of the flat oval, which
            // reads as a crest.
            canvas.DrawArc(new SKRect(x - w, y - 8, x + w, y + 8), 200, 140, false, ripple);
        }
        using var speck = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 140; i++)
        {
            speck.Color = SKColors.White.WithAlpha((byte)rng.Int(40, 140));
            canvas.DrawCircle(rng.Range(0, width), rng.Range(0, floor), rng.Range(1, 3.5f), speck);
        }
    }
}
