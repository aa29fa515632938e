/*
 * Paints the snowy landscape that stands behind the village. Draw goes from sky to mountains to
 * snowfield, then adds drifts, the path and falling flakes, each over what came before. The
 * horizon passed in divides sky from snow and must be the one used to place the props. A generator
 * seeded on entry makes the result repeatable.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A winter sky over snowy mountains, fields of snow with soft drifts and a trodden path, flakes in the air.</summary>
public sealed class WinterBackdrop(ulong seed, float horizon, SKColor skyTop, SKColor skyLow) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 20), skyTop, skyLow);
        // The first range is mixed less towards blue-grey, so it stays nearer the sky colour and
        // looks more distant than the second.
        Backdrops.Mountains(canvas, rng, horizon, Hsl.Mix(skyLow, new SKColor(120, 130, 170), 0.35f), 1.2f);
        Backdrops.Mountains(canvas, rng, horizon, Hsl.Mix(skyLow, new SKColor(120, 130, 170), 0.5f), 0.8f);
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, height), new SKColor(236, 242, 252), new SKColor(250, 252, 255), new SKColor(222, 232, 246));
        using var drift = new SKPaint { IsAntialias = true, Color = new SKColor(205, 218, 238, 150) };
        for (var i = 0; i < 7; i++)
        {
            // Drift centres keep between 10 and 95 percent of the way down the snow: horizon 400
            // and height 1000 give 460 to 970.
            var y = horizon + (height - horizon) * rng.Range(0.1f, 0.95f);
            canvas.DrawOval(rng.Range(0, width), y, rng.Range(180, 420), rng.Range(10, 24), drift);
        }
        using var path = new SKPaint { IsAntialias = true, Color = new SKColor(214, 222, 236) };
        var startX = rng.Range(width * 0.3f, width * 0.7f);
        // The path narrows from 320 pixels at the bottom to 40 near the horizon. Its foot wanders,
        // but its far end stays at the centre.
        using var track = ArtContext.Poly(startX - 160, height, startX + 160, height, width * 0.5f + 20, horizon + 30, width * 0.5f - 20, horizon + 30);
        canvas.DrawPath(track, path);
        using var flake = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        for (var i = 0; i < 260; i++) canvas.DrawCircle(rng.Range(0, width), rng.Range(0, height), rng.Range(1.5f, 4.5f), flake);
    }
}
