/*
 * Paints the harbour in layers from the sky to the quay, each overlapping the last a little so
 * that no gap shows at the seams. Draw starts a new generator from the seed each time, so the
 * picture repeats exactly. The horizon and quay heights split the canvas and must satisfy horizon
 * < quay, with room between them for the glints.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A harbour: sky over a hilly far shore with little houses, the harbour water, and the stone quay in front with its edge and mooring rings.</summary>
public sealed class HarbourBackdrop(ulong seed, float horizon, float quay, SKColor skyTop, SKColor skyLow, SKColor water, SKColor stone, float sunX) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, horizon + 10), skyTop, skyLow);
        Backdrops.Sun(canvas, sunX, rng.Range(100, 260), rng.Range(50, 70), new SKColor(255, 225, 120));
        Backdrops.Hills(canvas, rng, horizon - 60, 50, horizon + 4, Hsl.Mix(new SKColor(110, 160, 100), skyLow, 0.45f), Hsl.Mix(new SKColor(90, 140, 90), skyLow, 0.3f));
        using var house = new SKPaint { IsAntialias = true };
        // The step is at least 70 and a roof is 48 wide, so neighbouring houses keep 22 or more
        // between them. One paint serves walls and roofs, which is why its colour is set twice in
        // each pass.
        for (var x = rng.Range(0, 80); x < width; x += rng.Range(70, 160))
        {
            var h = rng.Range(26, 46);
            house.Color = Hsl.Mix(Hsl.Color(rng.Range(0, 360), 0.4f, 0.75f), skyLow, 0.3f);
            canvas.DrawRect(x, horizon - h, 40, h, house);
            house.Color = Hsl.Mix(new SKColor(170, 80, 70), skyLow, 0.3f);
            using var roof = ArtContext.Poly(x - 4, horizon - h, x + 20, horizon - h - 18, x + 44, horizon - h);
            canvas.DrawPath(roof, house);
        }
        Backdrops.Gradient(canvas, new SKRect(0, horizon, width, quay), Hsl.Lighter(water, 0.2f), water, Hsl.Darker(water, 0.2f));
        using var glint = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(SKColors.White, 0.4f) };
        // Glints lengthen towards the viewer: about 20 at the horizon, 65 halfway and close to 110
        // at the quay. The division needs quay and horizon to differ.
        for (var i = 0; i < 50; i++)
        {
            var y = rng.Range(horizon + 8, quay - 8);
            var x = rng.Range(0, width);
            canvas.DrawLine(x, y, x + 20 + 90 * (y - horizon) / (quay - horizon), y, glint);
        }
        Backdrops.Gradient(canvas, new SKRect(0, quay, width, quay + 70), Hsl.Darker(stone, 0.2f), Hsl.Darker(stone, 0.35f));
        // Painted after the quay's face because this lip overlaps both the water above and the
        // face below.
        Backdrops.Gradient(canvas, new SKRect(0, quay - 14, width, quay + 4), Hsl.Lighter(stone, 0.2f), stone);
        Backdrops.Gradient(canvas, new SKRect(0, quay + 70, width, height), Hsl.Lighter(stone, 0.05f), Hsl.Darker(stone, 0.1f));
        using var joint = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(stone, 0.35f), 0.6f) };
        for (var y = quay + 120f; y < height; y += 90) canvas.DrawLine(0, y, width, y, joint);
        for (var y = quay + 70f; y < height; y += 90)
        {
            // Shifts every second course by half a slab. The rest of y / 90 by 2 is a fraction,
            // not just 0 or 1: y = 765 gives 60, the next course at 855 gives 180, always 120
            // apart.
            for (var x = (y / 90 % 2) * 120f; x < width; x += 240) canvas.DrawLine(x, y, x, y + 90, joint);
        }
    }
}
