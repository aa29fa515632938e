/*
 * Paints the beach from back to front: sky, sun, island, sea, surf, sand, foam and grains. Each
 * layer covers the lower edge of the one before, so the order of the calls is part of the picture.
 * Horizon and shore are y positions supplied by the caller, with the shore expected below the
 * horizon.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>Sky and sun over a turquoise sea with a far island, surf on the shore and warm sand.</summary>
public sealed class BeachBackdrop(ulong seed, float horizon, float shore, SKColor skyTop, SKColor skyLow, SKColor sea, SKColor sand, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        // A new generator is made from the stored seed on each call, so repeated drawing at one
        // size gives the same picture.
        var rng = new SeededRandom(seed);
        // The sky runs 4 past the horizon and the sea 30 past the shore; the next layer paints
        // over the excess, so no seam shows.
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 4), skyTop, skyLow);
        Backdrops.Sun(canvas, sunX, rng.Range(120, horizon * 0.5f), rng.Range(60, 85), new SKColor(255, 220, 110));
        var islandX = rng.Range(0.1f, 0.7f) * width;
        using var island = new SKPath();
        island.MoveTo(islandX, horizon + 2);
        island.QuadTo(islandX + 140, horizon - 90, islandX + 300, horizon - 40);
        island.QuadTo(islandX + 380, horizon - 70, islandX + 480, horizon + 2);
        island.Close();
        using var islandPaint = new SKPaint { IsAntialias = true, Color = Hsl.Mix(new SKColor(70, 120, 110), skyLow, 0.45f) };
        canvas.DrawPath(island, islandPaint);
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, shore + 30), Hsl.Darker(sea, 0.25f), sea, Hsl.Lighter(sea, 0.3f));
        using var wave = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 60; i++)
        {
            // Here t is the nearness, from 0 by the horizon to 1 by the shore. At t = 0.5 an arc
            // reaches 55 to each side, is 3.5 thick and has alpha 130.
            var t = (float)rng.NextDouble();
            var y = horizon + 10 + (shore - horizon - 20) * t;
            var x = rng.Range(0, width);
            var w = 20 + 70 * t;
            wave.StrokeWidth = 2 + 3 * t;
            wave.Color = SKColors.White.WithAlpha((byte)(80 + 100 * t));
            canvas.DrawArc(new SKRect(x - w, y - 5, x + w, y + 5), 200, 140, false, wave);
        }
        Backdrops.Gradient(canvas, new SKRect(0, shore, width, height), Hsl.Darker(sand, 0.15f), sand, Hsl.Lighter(sand, 0.08f));
        using var foam = new SKPath();
        foam.MoveTo(0, shore + 8);
        // Each scallop is 60 wide, and the last one ends at or beyond the right edge.
        for (var x = 0f; x <= width; x += 60) foam.QuadTo(x + 30, shore + 8 + rng.Range(8, 26), x + 60, shore + 8);
        using var foamPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = SKColors.White.WithAlpha(210) };
        canvas.DrawPath(foam, foamPaint);
        using var grain = new SKPaint { IsAntialias = true };
        // Grains start 30 below the shore, clear of the foam, whose lowest point is 8 + 13 + 5 =
        // 26 below it.
        for (var i = 0; i < 500; i++)
        {
            grain.Color = Hsl.WithAlpha(rng.Chance(0.5) ? Hsl.Darker(sand, 0.2f) : Hsl.Lighter(sand, 0.3f), 0.6f);
            canvas.DrawCircle(rng.Range(0, width), rng.Range(shore + 30, height), rng.Range(1.5f, 3.5f), grain);
        }
    }
}
