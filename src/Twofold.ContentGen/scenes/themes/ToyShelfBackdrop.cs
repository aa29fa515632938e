/*
 * Paints the wall, floor, rug and empty shelves that the toys later stand on. Draw works strictly
 * back to front: wall and its pattern, skirting board, floorboards, rug, then one call to Shelf
 * per height in the shelves list, so each layer hides the rough edges of the one before. Star only
 * builds an outline for the wall pattern. The constructor's shelf heights and floor line are in
 * canvas pixels and must match those used to place the toys.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A nursery wall with a pattern, wooden shelves on brackets, and a floor with a round rug.</summary>
public sealed class ToyShelfBackdrop(ulong seed, IReadOnlyList<float> shelves, float floor, SKColor wall, SKColor pattern, SKColor wood, SKColor rug) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        // A new generator from the stored seed on each call makes repeated draws of one backdrop
        // come out the same.
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, floor), Hsl.Lighter(wall, 0.1f), wall);
        using var mark = new SKPaint { IsAntialias = true, Color = Hsl.WithAlpha(pattern, 0.3f) };
        var stars = rng.Chance(0.5);
        // Rows alternate by half a step: y = 50 gives a first x of about 72, y = 160 about 142, y
        // = 270 about 72 again, with marks 140 apart. The lowest marks may dip behind the skirting
        // board, which is painted afterwards.
        for (var y = 50f; y < floor - 20; y += 110)
        {
            for (var x = (y / 110 % 2) * 70f + 40; x < width; x += 140)
            {
                if (stars) canvas.DrawPath(Star(x, y, 22), mark);
                else canvas.DrawCircle(x, y, 14, mark);
            }
        }
        Backdrops.Gradient(canvas, new SKRect(0, floor - 24, width, floor + 6), Hsl.Lighter(wood, 0.3f), Hsl.Darker(wood, 0.1f));
        Backdrops.Gradient(canvas, new SKRect(0, floor + 6, width, height), Hsl.Darker(wood, 0.05f), Hsl.Darker(wood, 0.3f));
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(wood, 0.5f), 0.5f) };
        // Starting at -200 and running 200 past the width keeps the slanted seams covering both
        // bottom corners.
        for (var x = -200f; x < width + 200; x += 260) canvas.DrawLine(x + 100, floor + 6, x, height, seam);
        // The radius of 0.36 of the width is half the rug's width, so the darkest tone lands on
        // its left and right rims.
        using var rugShader = SKShader.CreateRadialGradient(new SKPoint(width / 2f, (floor + height) / 2f + 30), width * 0.36f,
            [Hsl.Lighter(rug, 0.2f), rug, Hsl.Darker(rug, 0.15f)], [0, 0.7f, 1], SKShaderTileMode.Clamp);
        using var rugPaint = new SKPaint { IsAntialias = true, Shader = rugShader };
        // The oval reaches 80 pixels below the canvas, so the bottom edge of the picture cuts it
        // off.
        var rugRect = new SKRect(width * 0.14f, floor + 30, width * 0.86f, height + 80);
        canvas.DrawOval(rugRect, rugPaint);
        using var rugEdge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = Hsl.WithAlpha(SKColors.White, 0.5f) };
        canvas.DrawOval(new SKRect(rugRect.Left + 40, rugRect.Top + 20, rugRect.Right - 40, rugRect.Bottom - 20), rugEdge);
        foreach (var y in shelves) Shelf(canvas, y, width);
    }

    /// <summary>
    /// Here y is the line the toys stand on, not the top of the board: the lighter upper face runs
    /// from y - 14 to y + 4 and the front from there to y + 32. Shadow and brackets start at y +
    /// 30, so the board must be painted after them to cover the join.
    /// </summary>
    void Shelf(SKCanvas canvas, float y, int width)
    {
        using var shadow = new SKPaint { IsAntialias = true };
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, y + 30), new SKPoint(0, y + 90), [new SKColor(20, 10, 30, 70), new SKColor(20, 10, 30, 0)], SKShaderTileMode.Clamp);
        shadow.Shader = shade;
        canvas.DrawRect(70, y + 30, width - 140, 60, shadow);
        foreach (var x in new[] { 220f, width - 260f })
        {
            using var bracket = ArtContext.Poly(x, y + 30, x + 40, y + 30, x + 40, y + 110, x + 34, y + 110);
            using var bracketPaint = new SKPaint { IsAntialias = true, Color = Hsl.Darker(wood, 0.25f) };
            canvas.DrawPath(bracket, bracketPaint);
        }
        Backdrops.Gradient(canvas, new SKRect(60, y - 14, width - 60, y + 4), Hsl.Lighter(wood, 0.35f), Hsl.Lighter(wood, 0.2f));
        Backdrops.Gradient(canvas, new SKRect(60, y + 4, width - 60, y + 32), wood, Hsl.Darker(wood, 0.25f));
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hsl.Darker(wood, 0.5f) };
        canvas.DrawRect(60, y - 14, width - 120, 46, edge);
    }

    /// <summary>
    /// Ten corners, 36 degrees apart from straight up, alternate between the full radius and 0.45
    /// of it; r = 22 puts the inner corners at 9.9.
    /// </summary>
    static SKPath Star(float x, float y, float r)
    {
        var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var d = i % 2 == 0 ? r : r * 0.45f;
            if (i == 0) path.MoveTo(x + MathF.Cos(angle) * d, y + MathF.Sin(angle) * d);
            else path.LineTo(x + MathF.Cos(angle) * d, y + MathF.Sin(angle) * d);
        }
        path.Close();
        return path;
    }
}
