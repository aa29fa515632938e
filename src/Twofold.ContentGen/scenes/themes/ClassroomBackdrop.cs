/*
 * Paints the classroom wall and floor from back to front: wall, panelling and rail, framed
 * chalkboard with scribbles, an optional window, then the floor and its seams. The board rectangle
 * comes from the caller and decides where the window may go. The generator is rebuilt from the
 * seed on entry and used first for the chalk marks, then for the window, so changing the marks can
 * move the window.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>A classroom's front wall: a chalkboard with the day's sums and letters, a window, panelling below, a board floor.</summary>
public sealed class ClassroomBackdrop(ulong seed, float floorTop, SKRect board, SKColor wall, SKColor panel, SKColor floor) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var rng = new SeededRandom(seed);
        Backdrops.Gradient(canvas, new SKRect(0, 0, width, floorTop), Hsl.Lighter(wall, 0.1f), wall);
        Backdrops.Gradient(canvas, new SKRect(0, floorTop - 200, width, floorTop), panel, Hsl.Darker(panel, 0.15f));
        using var rail = new SKPaint { IsAntialias = true, Color = Hsl.Darker(panel, 0.3f) };
        // The rail spans floorTop - 206 to floorTop - 194 and so covers the join where the
        // panelling begins at floorTop - 200.
        canvas.DrawRect(0, floorTop - 206, width, 12, rail);
        using var frame = new SKPaint { IsAntialias = true, Color = new SKColor(150, 105, 70) };
        // Drawn before the board, which then covers its middle and leaves a border 22 wide, or 34
        // along the bottom.
        canvas.DrawRoundRect(new SKRect(board.Left - 22, board.Top - 22, board.Right + 22, board.Bottom + 34), 8, 8, frame);
        Backdrops.Gradient(canvas, board, new SKColor(50, 90, 70), new SKColor(38, 72, 56));
        using var chalk = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, Color = new SKColor(240, 240, 230, 220) };
        for (var line = 0; line < 3; line++)
        {
            // A third of the height less 100 separates the lines: a board 400 high puts them 70,
            // 170 and 270 below its top.
            var y = board.Top + 70 + line * (board.Height - 100) / 3;
            var x = board.Left + 50;
            // A mark starts before Right - 100 and is at most 60 wide, so it ends at least 40
            // inside the board.
            while (x < board.Right - 100)
            {
                var w = rng.Range(30, 60);
                using var glyph = new SKPath();
                glyph.MoveTo(x, y + rng.Range(0, 40));
                glyph.QuadTo(x + w / 2, y - rng.Range(0, 30), x + w, y + rng.Range(0, 40));
                canvas.DrawPath(glyph, chalk);
                // Advances by at least 40, so the loop ends; the occasional extra 50 breaks the
                // marks into groups.
                x += w + rng.Range(10, 40) + (rng.Chance(0.2) ? 50 : 0);
            }
        }
        // Picks the side with room. The 520 is the window's width of 400 plus a margin of 120, to
        // the board on one side or the picture edge on the other.
        var windowX = board.Left > width / 2f ? rng.Range(120, board.Left - 520) : rng.Range(board.Right + 120, width - 520);
        // The window is left out when the space beside the board cannot hold it.
        if (windowX > 60 && windowX + 400 < width)
        {
            var window = new SKRect(windowX, 110, windowX + 400, floorTop - 300);
            Backdrops.Gradient(canvas, window, new SKColor(130, 190, 240), new SKColor(215, 236, 250));
            using var bar = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18, Color = new SKColor(248, 246, 240) };
            canvas.DrawRect(window, bar);
            canvas.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, bar);
            canvas.DrawLine(window.Left, window.MidY, window.Right, window.MidY, bar);
        }
        Backdrops.Gradient(canvas, new SKRect(0, floorTop, width, height), Hsl.Lighter(floor, 0.1f), floor, Hsl.Darker(floor, 0.2f));
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = Hsl.WithAlpha(Hsl.Darker(floor, 0.4f), 0.6f) };
        // Seams fan out from the centre, 150 apart at the wall and 330 at the bottom edge. For
        // width 1000, i = 2 runs from x 800 to x 1160. At the wall they reach 1200 either side of
        // the centre, so a picture wider than 2400 would need more of them.
        for (var i = -8; i <= 8; i++) canvas.DrawLine(width / 2f + i * 150, floorTop, width / 2f + i * 330, height, seam);
    }
}
