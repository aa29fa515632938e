/*
 * Lays out finished pairs in a grid on one bitmap and encodes it. Render sizes the sheet from the
 * pair count and gives each pair its corner; DrawPair fills the label band and calls DrawPicture
 * once for each picture. The pairs must carry their encoded pictures, so they have to be generated
 * with encode on. A difference's place in the pair's list sets its number and colour, which ties
 * an outline to its twin and to the kind named in the label.
 */
using SkiaSharp;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Review;

/// <summary>
/// A review sheet for level makers: each pair as its two pictures side by side, every
/// difference outlined and numbered on both, with the id, theme, difficulty and kinds above.
/// </summary>
public static class ContactSheet
{
    /// <summary>
    /// Also leaves room for a badge of radius 13 centred on a picture's left edge.
    /// </summary>
    const int Gap = 14;
    const int Label = 84;
    const int PairsPerRow = 2;

    static readonly SKColor[] Colors = [new(255, 40, 80), new(255, 150, 0), new(30, 200, 90), new(30, 140, 255), new(190, 70, 255)];

    public const int DefaultCell = 620;

    /// <summary>The sheet as PNG bytes; cell is the width each picture is shown at.</summary>
    public static byte[] Render(IReadOnlyList<GeneratedPair> pairs, int cell = DefaultCell)
    {
        var cellHeight = (int)Math.Round(cell * PictureSize.Height / (double)PictureSize.Width);
        var pairWidth = cell * 2 + Gap;
        var columns = Math.Min(PairsPerRow, Math.Max(1, pairs.Count));
        // Rounds up, so 3 pairs take 2 rows; an empty list gives 0 rows and a blank strip one Gap
        // high.
        var rows = (pairs.Count + PairsPerRow - 1) / PairsPerRow;
        // Pairs stand three gaps apart and their own pictures only one: at cell 620 a column takes
        // 1254 + 42 = 1296 pixels.
        var width = Gap + columns * (pairWidth + Gap * 3);
        var height = Gap + rows * (Label + cellHeight + Gap * 2);
        using var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(38, 40, 48));
        using var typeface = Fonts.Find();
        // The default typeface only lets the font be built when none was found; DrawPair then
        // writes no text with it.
        using var font = new SKFont(typeface ?? SKTypeface.Default, 24);
        for (var i = 0; i < pairs.Count; i++)
        {
            var x = Gap + i % PairsPerRow * (pairWidth + Gap * 3);
            // The integer division comes first, so pairs 2 and 3 both land one full row down.
            var y = Gap + i / PairsPerRow * (Label + cellHeight + Gap * 2);
            DrawPair(canvas, font, typeface != null, pairs[i], x, y, cell, cellHeight);
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static void DrawPair(SKCanvas canvas, SKFont font, bool hasFont, GeneratedPair pair, int x, int y, int cell, int cellHeight)
    {
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(235, 235, 240) };
        var idText = Levels.LevelFileNameGenerator(pair.Recipe.Id.ToString());
        var used = SegmentDigits.Draw(canvas, idText, x + 4, y + 8, 36, new SKColor(255, 220, 120));
        if (hasFont)
        {
            var kinds = string.Join(" ", pair.Differences.Select((d, n) => $"{n + 1}:{d.Kind.ToString().ToLowerInvariant()}"));
            // This is the difficulty the pair measured, which can differ from the one its recipe
            // aimed at.
            var title = $"{pair.Theme}   {pair.Difficulty.ToString().ToLowerInvariant()} ({pair.Hardness:0.00})   {pair.TimeLimit:0} s{(pair.Recipe.Tutorial ? "   tutorial" : "")}";
            canvas.DrawText(title, x + used + 18, y + 32, SKTextAlign.Left, font, text);
            canvas.DrawText(kinds, x + used + 18, y + 66, SKTextAlign.Left, font, text);
        }
        var top = y + Label;
        DrawPicture(canvas, pair.First!, pair, x, top, cell, cellHeight);
        DrawPicture(canvas, pair.Second!, pair, x + cell + Gap, top, cell, cellHeight);
    }

    static void DrawPicture(SKCanvas canvas, byte[] jpeg, GeneratedPair pair, int x, int y, int cell, int cellHeight)
    {
        using var picture = SKBitmap.Decode(jpeg);
        // Rectangles are in full-size picture pixels; one scale serves both axes because
        // cellHeight keeps the proportions of PictureSize. At scale 0.25, a left edge of 400 lands
        // 100 pixels into the cell.
        var scale = cell / (float)picture.Width;
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, new SKRect(x, y, x + cell, y + cellHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        using var badge = new SKPaint { IsAntialias = true };
        for (var n = 0; n < pair.Differences.Count; n++)
        {
            var r = pair.Differences[n].Rect;
            var rect = new SKRect(x + r.Left * scale, y + r.Top * scale, x + r.Right * scale, y + r.Bottom * scale);
            outline.Color = Colors[n % Colors.Length];
            canvas.DrawRect(rect, outline);
            badge.Color = Colors[n % Colors.Length];
            canvas.DrawCircle(rect.Left, rect.Top, 13, badge);
            SegmentDigits.Draw(canvas, (n + 1).ToString(), rect.Left - 5, rect.Top - 10, 20, SKColors.White);
        }
    }
}
