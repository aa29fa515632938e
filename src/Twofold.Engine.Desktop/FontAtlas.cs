using SkiaSharp;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Desktop;

/// <summary>
/// The glyphs of one TrueType or OpenType font drawn by Skia into one sheet of white, alpha-covered
/// pixels. Skia's font reader is built to take damaged files without crashing, so a font file
/// reaches no other native code: the window gets only this sheet and its measurements.
/// </summary>
public sealed class FontAtlas
{
    /// <summary>The biggest font file read; large CJK fonts stay below it.</summary>
    public const long MaxFileBytes = 64L << 20;

    const int SheetWidth = 2048;
    const int Margin = 1;

    FontAtlas(int lineHeight, DecodedImage sheet, AtlasGlyph[] glyphs)
    {
        LineHeight = lineHeight;
        Sheet = sheet;
        Glyphs = glyphs;
    }

    /// <summary>Ascent to descent in pixels: the size text is asked for is this height.</summary>
    public int LineHeight { get; }

    public DecodedImage Sheet { get; }

    public IReadOnlyList<AtlasGlyph> Glyphs { get; }

    /// <summary>Reads and draws the font file; null with the reason when it is not a font that can be used.</summary>
    public static FontAtlas? FromFile(string path, int lineHeight, IReadOnlyList<int> codepoints, out string problem)
    {
        var file = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        if (file.Bytes == null)
        {
            problem = file.Problem ?? "there is no such file";
            return null;
        }
        return FromBytes(file.Bytes, lineHeight, codepoints, out problem);
    }

    /// <summary>Draws a font held in memory; null with the reason when it is not a font that can be used.</summary>
    public static FontAtlas? FromBytes(byte[] bytes, int lineHeight, IReadOnlyList<int> codepoints, out string problem)
    {
        using var data = SKData.CreateCopy(bytes);
        using var typeface = SKTypeface.FromData(data);
        if (typeface == null || typeface.GlyphCount == 0)
        {
            problem = "it is not a font file that can be read";
            return null;
        }
        using var font = new SKFont(typeface, lineHeight) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Normal };
        var measured = font.Metrics;
        var height = measured.Descent - measured.Ascent;
        var letter = typeface.GetGlyph('A');
        if (!float.IsFinite(height) || height <= 0 || letter == 0 || HasNoOutline(font, letter))
        {
            problem = "it has no usable Latin letters";
            return null;
        }
        // Size the em so that ascent to descent spans the line height, as the text layout expects.
        font.Size = lineHeight * lineHeight / height;
        problem = "";
        return Draw(font, lineHeight, codepoints);
    }

    static bool HasNoOutline(SKFont font, ushort glyph)
    {
        font.GetGlyphWidths([glyph], out var bounds);
        return bounds[0].IsEmpty || !float.IsFinite(bounds[0].Width);
    }

    static FontAtlas Draw(SKFont font, int lineHeight, IReadOnlyList<int> codepoints)
    {
        var ascent = -font.Metrics.Ascent;
        var placed = new List<(AtlasGlyph Glyph, int Left, int Top)>();
        int x = 0, y = 0, rowHeight = 0;
        foreach (var codepoint in codepoints)
        {
            var id = font.Typeface!.GetGlyph(codepoint);
            if (id == 0) continue;
            var advance = font.GetGlyphWidths([id], out var bounds)[0];
            var box = bounds[0];
            if (!float.IsFinite(advance) || !float.IsFinite(box.Width) || !float.IsFinite(box.Height)) continue;
            int left = 0, top = 0, width = 0, height = 0;
            if (!box.IsEmpty)
            {
                left = (int)MathF.Floor(box.Left) - Margin;
                top = (int)MathF.Floor(box.Top) - Margin;
                width = Math.Min((int)MathF.Ceiling(box.Right) + Margin - left, SheetWidth);
                height = Math.Min((int)MathF.Ceiling(box.Bottom) + Margin - top, lineHeight * 4);
            }
            if (x + width > SheetWidth)
            {
                x = 0;
                y += rowHeight + 1;
                rowHeight = 0;
            }
            var glyph = new AtlasGlyph(codepoint, x, y, width, height, left, (int)MathF.Round(ascent) + top, (int)MathF.Round(advance));
            placed.Add((glyph, left, top));
            x += width + 1;
            rowHeight = Math.Max(rowHeight, height);
        }
        var sheetHeight = Math.Max(1, y + rowHeight);
        return new FontAtlas(lineHeight, Paint(font, placed, sheetHeight), placed.Select(p => p.Glyph).ToArray());
    }

    static unsafe DecodedImage Paint(SKFont font, List<(AtlasGlyph Glyph, int Left, int Top)> placed, int sheetHeight)
    {
        var info = new SKImageInfo(SheetWidth, sheetHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rgba = new byte[info.BytesSize];
        fixed (byte* pixels = rgba)
        {
            using var surface = SKSurface.Create(info, (IntPtr)pixels, info.RowBytes)!;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (glyph, left, top) in placed)
            {
                if (glyph.Width == 0) continue;
                surface.Canvas.Save();
                surface.Canvas.ClipRect(new SKRect(glyph.X, glyph.Y, glyph.X + glyph.Width, glyph.Y + glyph.Height));
                // The box lies (left, top) from the glyph's origin on the baseline.
                surface.Canvas.DrawText(char.ConvertFromUtf32(glyph.Codepoint), glyph.X - left, glyph.Y - top, font, paint);
                surface.Canvas.Restore();
            }
            surface.Flush();
        }
        // White with the coverage as alpha, not premultiplied, so a tint colours it exactly.
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
        }
        return new DecodedImage(SheetWidth, sheetHeight, rgba);
    }
}
