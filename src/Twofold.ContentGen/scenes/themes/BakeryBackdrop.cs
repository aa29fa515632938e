/*
 * Paints the bakery in layers, back to front: tiled wall, awning edge, shelf boards, counter top,
 * counter front and a closing vignette. Later layers cover the loose ends of earlier ones, so the
 * order of the draws matters. The shelf and counter heights are handed in by the theme, which
 * stands its objects on the same values. Chance enters only through the panel offset, taken from a
 * generator that Draw restarts from the seed.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A bakery seen across its counter: a tiled back wall with two long shelves, a striped awning's edge, the counter top and its panelled front.</summary>
public sealed class BakeryBackdrop(ulong seed, float[] shelves, float counterTop, SKColor tiles, SKColor wood, SKColor awning) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, counterTop), Hsl.Lighter(tiles, 0.1f), tiles);
        using var grout = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(tiles, 0.25f), 0.5f) };
        for (var y = 0f; y < counterTop; y += 70) canvas.DrawLine(0, y, width, y, grout);
        for (var y = 0f; y < counterTop; y += 70)
        {
            // Odd rows start half a tile in: y = 70 gives 45, y = 140 gives 0 again. The last row
            // may run below counterTop, where the counter painted later hides it.
            for (var x = (y / 70 % 2) * 45f; x < width; x += 90) canvas.DrawLine(x, y, x, y + 70, grout);
        }
        using var stripe = new SKPaint { IsAntialias = true, Color = awning };
        for (var x = 0f; x < width; x += 160)
        {
            using var scallop = new SKPath();
            scallop.MoveTo(x, 0);
            scallop.LineTo(x + 80, 0);
            scallop.LineTo(x + 80, 70);
            // The control point at 110 pulls the curve down to y = 90 at its lowest.
            scallop.QuadTo(x + 40, 110, x, 70);
            scallop.Close();
            canvas.DrawPath(scallop, stripe);
        }
        foreach (var shelf in shelves)
        {
            Backdrops.Gradient(canvas, new SKRect(60, shelf - 6, width - 60, shelf + 22), Hsl.Lighter(wood, 0.15f), Hsl.Darker(wood, 0.2f));
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 40) };
            canvas.DrawRect(60, shelf + 22, width - 120, 14, shadow);
        }
        Backdrops.Gradient(canvas, new SKRect(0, counterTop, width, counterTop + 60), Hsl.Lighter(wood, 0.3f), wood);
        Backdrops.Gradient(canvas, new SKRect(0, counterTop + 60, width, height), Hsl.Darker(wood, 0.1f), Hsl.Darker(wood, 0.35f));
        using var panel = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Hsl.Darker(wood, 0.4f) };
        var x0 = rng.Range(40, 120);
        // Panels are 300 wide with gaps of 40, and one that would not fit whole is dropped: at
        // width 2048 an x0 of 40 gives six, 120 gives five.
        for (var x = x0; x + 300 < width; x += 340) canvas.DrawRoundRect(new SKRect(x, counterTop + 100, x + 300, height - 30), 12, 12, panel);
        Backdrops.Vignette(canvas, 0.2f);
    }
}
