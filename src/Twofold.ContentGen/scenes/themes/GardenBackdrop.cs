/*
 * Paints the garden behind the props, from far to near, so that each layer covers the lower part
 * of the one before. Draw builds a new generator from the stored seed on each call, which makes
 * repeated drawings identical. Heights are measured from fenceFoot: the fence rises above it, the
 * soil and the lawn run down from it.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A back garden: sky over the neighbours' trees, a board fence with a bed of soil before it, a striped lawn and a stepping-stone path.</summary>
public sealed class GardenBackdrop(ulong seed, float fenceFoot, SKColor sky, SKColor fence, SKColor lawn, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, fenceFoot), sky, Hsl.Lighter(sky, 0.6f));
        Backdrops.Sun(canvas, sunX, rng.Range(90, 260), rng.Range(50, 70), new SKColor(255, 220, 110));
        // Drawn before the fence, which then hides the hills' lower part. Mixing the lawn with the
        // sky colour makes them look distant.
        Backdrops.Hills(canvas, rng, fenceFoot - 330, 70, fenceFoot, Hsl.Mix(lawn, sky, 0.45f), Hsl.Mix(lawn, sky, 0.3f), 5);
        var top = fenceFoot - 240;
        Backdrops.Gradient(canvas, new SKRect(0, top, width, fenceFoot), Hsl.Lighter(fence, 0.1f), Hsl.Darker(fence, 0.15f));
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hsl.WithAlpha(Hsl.Darker(fence, 0.45f), 0.7f) };
        for (var x = 0f; x < width; x += 64) canvas.DrawLine(x, top, x, fenceFoot, seam);
        using var rail = new SKPaint { IsAntialias = true, Color = Hsl.Darker(fence, 0.2f) };
        canvas.DrawRect(0, top + 40, width, 16, rail);
        canvas.DrawRect(0, fenceFoot - 70, width, 16, rail);
        // The soil is 90 deep. GardenTheme sets its sunflowers between 30 and 80 below fenceFoot,
        // so changing this depth would move them off the bed.
        Backdrops.Gradient(canvas, new SKRect(0, fenceFoot, width, fenceFoot + 90), new SKColor(120, 85, 60), new SKColor(95, 66, 46));
        Backdrops.Gradient(canvas, new SKRect(0, fenceFoot + 90, width, height), Hsl.Lighter(lawn, 0.1f), lawn, Hsl.Darker(lawn, 0.15f));
        using var stripe = new SKPaint { IsAntialias = true, Color = Hsl.WithAlpha(Hsl.Lighter(lawn, 0.25f), 0.25f) };
        // Stepping by 2 paints every other stripe and leaves the plain lawn between them. A stripe
        // is 0.09 of the width at the back and 0.3 at the front, which gives the perspective: for
        // i = 4 it runs from 0.5 to 0.59 at the top and from 0.5 to 0.8 at the bottom.
        for (var i = 0; i < 8; i += 2)
        {
            using var band = ArtContext.Poly(width * (0.5f + (i - 4) * 0.09f), fenceFoot + 90, width * (0.5f + (i - 3) * 0.09f), fenceFoot + 90,
                width * (0.5f + (i - 3) * 0.3f), height, width * (0.5f + (i - 4) * 0.3f), height);
            canvas.DrawPath(band, stripe);
        }
        using var stone = new SKPaint { IsAntialias = true, Color = new SKColor(200, 195, 185) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(140, 135, 125) };
        var x0 = rng.Range(width * 0.35f, width * 0.65f);
        // Gives six stones, at t = 0.05, 0.21 and so on up to 0.85. The radius grows from about 55
        // to 143 towards the viewer, and the sine bends the path by up to 80 either way.
        for (var t = 0.05f; t < 1; t += 0.16f)
        {
            var y = fenceFoot + 110 + (height - fenceFoot - 110) * t;
            var w = 50 + 110 * t;
            var cx = x0 + MathF.Sin(t * 5) * 80;
            canvas.DrawOval(cx, y, w, w * 0.32f, stone);
            canvas.DrawOval(cx, y, w, w * 0.32f, edge);
        }
        // Comes last so that blades can overlap the edges of the stones.
        Backdrops.Grass(canvas, rng, new SKRect(0, fenceFoot + 100, width, height), lawn, 600);
    }
}
