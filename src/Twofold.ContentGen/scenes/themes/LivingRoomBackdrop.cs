/*
 * Paints the still part of the living-room picture from back to front, so each step may cover the
 * one before it. LivingRoomTheme picks the colours and the height where wall meets floor, and
 * hands them over with a seed. Draw builds its own generator from that seed on each call and uses
 * it only for the wallpaper motif and the window's position; the rest follows from the sizes and
 * colours given.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A living room: papered wall with a window and a skirting board, a wooden floor and a round rug.</summary>
public sealed class LivingRoomBackdrop(ulong seed, float floorTop, SKColor wall, SKColor pattern, SKColor floor, SKColor rug) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, floorTop), Hsl.Lighter(wall, 0.1f), wall);
        using var motif = new SKPaint { IsAntialias = true, Color = Hsl.WithAlpha(pattern, 0.3f) };
        var diamonds = rng.Chance(0.5);
        for (var y = 50f; y < floorTop - 40; y += 110)
        {
            // The remainder shifts every second row by half of the 120 step: at y = 50 it is about
            // 0.45, so x starts near 57, and at y = 160 it is about 1.45, so x starts near 117.
            for (var x = (y / 110 % 2) * 60f + 30; x < width; x += 120)
            {
                if (diamonds)
                {
                    using var d = ArtContext.Poly(x, y - 18, x + 12, y, x, y + 18, x - 12, y);
                    canvas.DrawPath(d, motif);
                }
                else canvas.DrawCircle(x, y, 9, motif);
            }
        }
        // The upper bound stays above the lower one only while width is more than 650, since the
        // 520 wide window has to fit between 10% and 90% of it.
        var windowX = rng.Range(width * 0.1f, width * 0.9f - 520);
        var window = new SKRect(windowX, 120, windowX + 520, floorTop - 330);
        Backdrops.Gradient(canvas, window, new SKColor(120, 180, 235), new SKColor(210, 235, 250));
        using var bar = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 20, Color = new SKColor(250, 248, 240) };
        canvas.DrawRect(window, bar);
        canvas.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, bar);
        // Curtains follow the glass and bars because each one overlaps the window's edge by 30.
        using var curtain = new SKPaint { IsAntialias = true, Color = Hsl.Mix(pattern, SKColors.White, 0.25f) };
        canvas.DrawRoundRect(new SKRect(window.Left - 110, window.Top - 40, window.Left + 30, window.Bottom + 60), 20, 20, curtain);
        canvas.DrawRoundRect(new SKRect(window.Right - 30, window.Top - 40, window.Right + 110, window.Bottom + 60), 20, 20, curtain);
        Backdrops.Gradient(canvas, new SKRect(0, floorTop - 40, width, floorTop), new SKColor(248, 246, 240), new SKColor(225, 220, 212));
        Backdrops.Gradient(canvas, new SKRect(0, floorTop, width, height), Hsl.Lighter(floor, 0.1f), floor, Hsl.Darker(floor, 0.2f));
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(floor, 0.4f), 0.5f) };
        // The step grows with the distance from the wall, which gives the boards depth: seams fall
        // 40, 90 and 152.5 below floorTop, and so on.
        for (var y = floorTop + 40f; y < height; y += 40 + (y - floorTop) * 0.25f) canvas.DrawLine(0, y, width, y, seam);
        using var rugPaint = new SKPaint { IsAntialias = true, Color = rug };
        using var border = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = Hsl.Lighter(rug, 0.35f) };
        var rugRect = new SKRect(width * 0.2f, floorTop + (height - floorTop) * 0.35f, width * 0.8f, height - 40);
        canvas.DrawOval(rugRect, rugPaint);
        canvas.DrawOval(new SKRect(rugRect.Left + 30, rugRect.Top + 20, rugRect.Right - 30, rugRect.Bottom - 20), border);
    }
}
