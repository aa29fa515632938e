/*
 * Paints a kitchen as layers that cover one another: wall, wallpaper, window, table top, then the
 * table's front and the floor. Draw creates one generator from the seed and passes it to the
 * helpers, so their order decides who gets which random values, and a second call repeats the
 * picture. Cloth and Planks paint down to the bottom of the canvas and leave it to Front to cover
 * all below tableFront. The cloth flag also changes the front edge and the legs.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// A papered kitchen wall with a curtained window, and a table seen from the front: its top of
/// planks or a checked cloth from tableTop to tableFront, its edge, and the shadowed floor below.
/// </summary>
public sealed class KitchenBackdrop(ulong seed, float tableTop, float tableFront, SKColor wall, SKColor pattern, SKColor table, bool cloth) : IBackdrop
{
    /// <summary>
    /// The window has to follow the wallpaper, which would otherwise run across the glass, and the
    /// vignette comes last to darken the finished picture.
    /// </summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, tableTop), Hsl.Lighter(wall, 0.1f), wall);
        Wallpaper(canvas, rng, width);
        Window(canvas, rng, width);
        // Reaches from 18 above tableTop to 4 below it. The table surface painted next covers the
        // lower 4, so no wall shows between them.
        Backdrops.Gradient(canvas, new SKRect(0, tableTop - 18, width, tableTop + 4), Hsl.Darker(table, 0.3f), Hsl.Darker(table, 0.15f));
        if (cloth) Cloth(canvas, width, height);
        else Planks(canvas, rng, width, height);
        // Has to come after the table surface, whose seams and checks run on to the canvas bottom
        // and are cut off here at tableFront.
        Front(canvas, width, height);
        Backdrops.Vignette(canvas, 0.25f);
    }

    void Wallpaper(SKCanvas canvas, SeededRandom rng, int width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Hsl.WithAlpha(pattern, 0.35f) };
        // One roll chooses between stripes, 34 wide in every 90, and the dots below.
        if (rng.Chance(0.5))
        {
            for (var x = 0f; x < width; x += 90) canvas.DrawRect(x, 0, 34, tableTop, paint);
            return;
        }
        for (var y = 40f; y < tableTop - 20; y += 80)
        {
            // Staggers the dots by half their spacing of 90: the row at y = 40 starts at 42.5, the
            // one at 120 starts at 87.5, and the one at 160 + 40 is back at 42.5.
            for (var x = (y / 80 % 2) * 45f + 20; x < width; x += 90) canvas.DrawCircle(x, y, 12, paint);
        }
    }

    void Window(SKCanvas canvas, SeededRandom rng, int width)
    {
        var w = rng.Range(420, 560);
        // Keeps the opening within the middle 70 percent of the wall. For the range to run
        // upwards, 0.7 of the width must be at least w, so the widest window, 560, needs a canvas
        // of 800.
        var left = rng.Range(width * 0.15f, width * 0.85f - w);
        var top = tableTop * 0.12f;
        var bottom = tableTop - 80;
        // The clip holds the hills inside the opening. It must be restored before the frame and
        // curtains, which reach beyond that rectangle.
        canvas.Save();
        canvas.ClipRect(new SKRect(left, top, left + w, bottom));
        Backdrops.Gradient(canvas, new SKRect(left, top, left + w, bottom), new SKColor(120, 185, 240), new SKColor(210, 235, 250));
        Backdrops.Hills(canvas, rng, bottom - 60, 25, bottom, new SKColor(110, 180, 90), new SKColor(80, 150, 70));
        canvas.Restore();
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = new SKColor(250, 248, 240) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(150, 140, 130) };
        canvas.DrawRect(left, top, w, bottom - top, frame);
        // The frame's stroke of 22 is centred on the opening, so 11 lies outside it; growing the
        // rectangle by 11 puts this thin line on the frame's outer rim.
        canvas.DrawRect(left - 11, top - 11, w + 22, bottom - top + 22, edge);
        canvas.DrawLine(left + w / 2, top, left + w / 2, bottom, frame);
        canvas.DrawLine(left, (top + bottom) / 2, left + w, (top + bottom) / 2, frame);
        var curtain = Hsl.Mix(pattern, SKColors.White, 0.2f);
        // side mirrors one curtain into two. On the left, with side = -1, the outer edge is at
        // left - 40 and the top reaches in to left + 110; the right one does the same the other
        // way round.
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? left - 40 : left + w + 40;
            using var path = new SKPath();
            path.MoveTo(x, top - 30);
            path.LineTo(x - side * 150, top - 30);
            // Pulls the inner edge back towards the wall at half height and lets it out again
            // below, so the curtain looks gathered.
            path.QuadTo(x - side * 60, (top + bottom) / 2, x - side * 110, bottom + 20);
            path.LineTo(x, bottom + 20);
            path.Close();
            using var shade = SKShader.CreateLinearGradient(new SKPoint(x - side * 150, 0), new SKPoint(x, 0), [Hsl.Lighter(curtain, 0.2f), curtain], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { IsAntialias = true, Shader = shade };
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, edge);
        }
        using var rail = new SKPaint { IsAntialias = true, Color = new SKColor(140, 100, 70) };
        // Its lower edge, at top - 30, meets the curtains' upper edge. It extends 160 past each
        // curtain.
        canvas.DrawRoundRect(left - 200, top - 48, w + 400, 18, 9, 9, rail);
    }

    /// <summary>The table's front edge (a hem for a cloth), its legs and the floor in its shadow.</summary>
    void Front(SKCanvas canvas, int width, int height)
    {
        Backdrops.Gradient(canvas, new SKRect(0, tableFront, width, height), new SKColor(70, 52, 44), new SKColor(40, 30, 28));
        var edge = cloth ? Hsl.Darker(table, 0.1f) : Hsl.Darker(table, 0.25f);
        // A cloth hangs 90 over the edge, bare wood shows a board of 44. The legs start below this
        // depth, so the two have to change together.
        var depth = cloth ? 90 : 44;
        Backdrops.Gradient(canvas, new SKRect(0, tableFront, width, tableFront + depth), edge, Hsl.Darker(edge, 0.25f));
        // With a cloth, table is the colour of its checks, so the legs take a fixed brown; a bare
        // table passes its own colour on.
        using var leg = new SKPaint { IsAntialias = true, Color = Hsl.Darker(cloth ? new SKColor(150, 100, 70) : table, 0.35f) };
        // Mirrored about the middle: at a width of 1000 the legs cover 80 to 140 and 860 to 920.
        foreach (var x in new[] { width * 0.08f, width * 0.92f - 60 }) canvas.DrawRect(x, tableFront + depth, 60, height - tableFront - depth, leg);
        using var line = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Lighter(edge, 0.4f), 0.8f) };
        canvas.DrawLine(0, tableFront + 1, width, tableFront + 1, line);
    }

    void Planks(SKCanvas canvas, SeededRandom rng, int width, int height)
    {
        Backdrops.Gradient(canvas, new SKRect(0, tableTop, width, height), Hsl.Lighter(table, 0.1f), table, Hsl.Darker(table, 0.15f));
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 4, Color = Hsl.WithAlpha(Hsl.Darker(table, 0.45f), 0.6f) };
        using var grain = new SKPaint { IsAntialias = true, StrokeWidth = 2, Style = SKPaintStyle.Stroke, Color = Hsl.WithAlpha(Hsl.Darker(table, 0.3f), 0.35f) };
        var vanishX = width / 2f;
        // Thirteen seams fan out from the middle, 170 apart at the back and 330 at the canvas
        // bottom, so the planks seem to widen towards the viewer. The seam at i = 0 is vertical.
        for (var i = -6; i <= 6; i++)
        {
            var bottomX = vanishX + i * 330;
            var topX = vanishX + i * 170;
            canvas.DrawLine(topX, tableTop, bottomX, height, seam);
        }
        for (var i = 0; i < 40; i++)
        {
            // Needs a canvas more than 20 taller than tableTop. Strokes that land below tableFront
            // are painted over by Front.
            var y = rng.Range(tableTop + 20, height);
            var x = rng.Range(0, width);
            using var path = new SKPath();
            path.MoveTo(x, y);
            path.QuadTo(x + 80, y - 6, x + 180, y + 2);
            canvas.DrawPath(path, grain);
        }
    }

    void Cloth(SKCanvas canvas, int width, int height)
    {
        Backdrops.Gradient(canvas, new SKRect(0, tableTop, width, height), new SKColor(252, 250, 246), new SKColor(236, 232, 226));
        // Gingham: translucent bands both ways, darker where they cross, narrowing towards the back.
        using var band = new SKPaint { IsAntialias = true, Color = Hsl.WithAlpha(table, 0.4f) };
        const int Rows = 10;
        for (var r = 0; r < Rows; r += 2)
        {
            var t0 = r / (float)Rows;
            var t1 = (r + 1) / (float)Rows;
            // Squaring the fractions makes the bands deepen towards the front: the one for r = 0
            // takes 1 percent of the height, the one for r = 8 goes from 64 to 81 percent, which
            // is 17.
            canvas.DrawRect(0, tableTop + (height - tableTop) * t0 * t0, width, (height - tableTop) * (t1 * t1 - t0 * t0), band);
        }
        var vanishX = width / 2f;
        // Steps by 2 so that each column is followed by a gap of the same width, 60 at the back
        // and 200 at the bottom. Where a column crosses a row, two layers at 0.4 add up to a cover
        // of 0.64, which gives the darker checks.
        for (var c = -14; c <= 14; c += 2)
        {
            using var column = ArtContext.Poly(vanishX + c * 60, tableTop, vanishX + (c + 1) * 60, tableTop, vanishX + (c + 1) * 200, height, vanishX + c * 200, height);
            canvas.DrawPath(column, band);
        }
    }
}
