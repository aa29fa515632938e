/*
 * Paints a street background from back to front: sky, sun, two rows of distant buildings, back
 * pavement, kerb, road with its markings, near kerb and near pavement. Later bands cover the edges
 * of earlier ones, so the order of drawing matters. The heights backWalk, road and nearWalk must
 * grow in that order for the bands to stack. Draw shares its one generator with Skyline, while
 * Paving takes no random values.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A town street: sky, a far skyline, the back pavement, the road with its markings, the near pavement.</summary>
public sealed class StreetBackdrop(ulong seed, float backWalk, float road, float nearWalk, SKColor skyTop, SKColor skyLow, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        // A new generator from the stored seed makes each Draw start from the same state; a draw
        // added or moved here shifts the values taken after it.
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, backWalk + 10), skyTop, skyLow);
        Backdrops.Sun(canvas, sunX, rng.Range(120, 300), rng.Range(50, 70), new SKColor(255, 225, 120));
        Skyline(canvas, rng, backWalk - 260, Hsl.Mix(skyLow, new SKColor(120, 140, 190), 0.45f), 0.6f);
        Skyline(canvas, rng, backWalk - 160, Hsl.Mix(skyLow, new SKColor(100, 115, 170), 0.6f), 1f);
        Backdrops.Gradient(canvas, new SKRect(0, backWalk, width, road), new SKColor(205, 200, 195), new SKColor(180, 175, 172));
        Paving(canvas, backWalk, road, 90);
        Backdrops.Gradient(canvas, new SKRect(0, road - 8, width, road + 6), new SKColor(150, 148, 150), new SKColor(120, 118, 122));
        Backdrops.Gradient(canvas, new SKRect(0, road + 6, width, nearWalk), new SKColor(95, 98, 108), new SKColor(70, 72, 82));
        using var dash = new SKPaint { Color = new SKColor(245, 240, 220), IsAntialias = true };
        var middle = (road + nearWalk) / 2;
        // Dashes are 120 long with gaps of 100, and the start up to 100 left of the picture lets
        // the edge cut the first one.
        for (var x = rng.Range(-100, 0); x < width; x += 220) canvas.DrawRoundRect(x, middle - 7, 120, 14, 5, 5, dash);
        var crossing = rng.Range(width * 0.2f, width * 0.7f);
        for (var i = 0; i < 6; i++)
        {
            // Stripes widen and spread towards the viewer: the last one (i = 5) begins 350 right
            // of crossing and 40 wide at the top, and ends 390 right and 46 wide at the bottom.
            using var stripe = ArtContext.Poly(crossing + i * 70, road + 14, crossing + i * 70 + 40, road + 14, crossing + i * 78 + 46, nearWalk - 10, crossing + i * 78, nearWalk - 10);
            canvas.DrawPath(stripe, dash);
        }
        Backdrops.Gradient(canvas, new SKRect(0, nearWalk - 6, width, nearWalk + 10), new SKColor(160, 158, 160), new SKColor(130, 128, 132));
        Backdrops.Gradient(canvas, new SKRect(0, nearWalk + 10, width, height), new SKColor(200, 195, 190), new SKColor(175, 170, 168));
        Paving(canvas, nearWalk + 10, height, 150);
    }

    static void Skyline(SKCanvas canvas, SeededRandom rng, float baseY, SKColor color, float windows)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        using var lit = new SKPaint { Color = Hsl.WithAlpha(Hsl.Lighter(color, 0.45f), 0.7f) };
        var x = -40f;
        while (x < PictureSize.Width)
        {
            var w = rng.Range(90, 200);
            var h = rng.Range(120, 320);
            // The extra 200 carries the wall below baseY. For the row based at backWalk - 160 it
            // ends at backWalk + 40, where the pavement painted later hides its foot.
            canvas.DrawRect(x, baseY - h, w, h + 200, paint);
            if (rng.Chance(0.3)) canvas.DrawRect(x + w * 0.4f, baseY - h - 40, 8, 40, paint);
            for (var wy = baseY - h + 20; wy < baseY + 150; wy += 34)
            {
                for (var wx = x + 14; wx < x + w - 20; wx += 30)
                {
                    // A window is lit with chance 0.27 in the far row (windows 0.6) and 0.45 in
                    // the nearer one.
                    if (rng.Chance(0.45 * windows)) canvas.DrawRect(wx, wy, 12, 16, lit);
                }
            }
            x += w + rng.Range(-20, 30);
        }
    }

    static void Paving(SKCanvas canvas, float top, float bottom, float step)
    {
        using var line = new SKPaint { Color = new SKColor(140, 135, 130, 110), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(0, (top + bottom) / 2, PictureSize.Width, (top + bottom) / 2, line);
        // Each joint leans 20 to the left on its way down.
        for (var x = 0f; x < PictureSize.Width; x += step) canvas.DrawLine(x, top, x - 20, bottom, line);
    }
}
