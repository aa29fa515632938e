using SkiaSharp;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// Measures the changes of a planned pair without drawing its pictures: the backdrop is drawn
/// once at a quarter of the picture's size, and each difference's rectangle alone is drawn on
/// it (with every object that reaches into it) at that size, in both scenes. A record therefore
/// costs a small part of a full drawing, and the pictures drawn later, at full size, show the
/// same changes the record was made from.
/// </summary>
public sealed class ChangeProbe : IDisposable
{
    /// <summary>The probe draws at one quarter of the picture's width and height.</summary>
    public const int Scale = 4;

    public const int Width = PictureSize.Width / Scale;
    public const int Height = PictureSize.Height / Scale;

    readonly SKBitmap backdrop;

    /// <summary>The scene's grade for its hour and weather, which the pictures pass through too.</summary>
    readonly SKPaint graded;

    public ChangeProbe(Scene scene)
    {
        graded = new SKPaint { ColorFilter = scene.View.Grade() };
        backdrop = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(backdrop);
        canvas.Clear(SKColors.White);
        canvas.Scale(1f / Scale);
        if (graded.ColorFilter != null) canvas.SaveLayer(graded);
        scene.Backdrop.Draw(canvas, PictureSize.Width, PictureSize.Height);
        if (graded.ColorFilter != null) canvas.Restore();
    }

    /// <summary>The backdrop's lightness (Rec. 709 luma) averaged over a picture rectangle.</summary>
    public float BackdropLuma(SKRectI rect)
    {
        var area = Shrunk(rect);
        if (area.IsEmpty) return 128;
        var pixels = backdrop.GetPixelSpan();
        long sum = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var i = (y * Width + x) * 4;
                sum += LightnessChange.Luma(pixels[i], pixels[i + 1], pixels[i + 2]);
            }
        }
        return sum / (float)(area.Width * area.Height);
    }

    /// <summary>How the lightness inside the rectangle changes from the first scene to the second, measured at the probe's size.</summary>
    public LightnessChange Measure(Scene first, Scene second, SKRectI rect)
    {
        var area = Shrunk(rect);
        if (area.IsEmpty) return default;
        using var a = Region(first, area);
        using var b = Region(second, area);
        using var pa = RgbaImage.From(a);
        using var pb = RgbaImage.From(b);
        return LightnessChange.Measure(pa, pb, new SKRectI(0, 0, area.Width, area.Height));
    }

    SKBitmap Region(Scene scene, SKRectI area)
    {
        var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawBitmap(backdrop, area, new SKRect(0, 0, area.Width, area.Height));
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(1f / Scale);
        var world = new SKRectI(area.Left * Scale, area.Top * Scale, area.Right * Scale, area.Bottom * Scale);
        if (graded.ColorFilter != null) canvas.SaveLayer(graded);
        foreach (var prop in scene.Props)
        {
            if (prop.Visible && prop.Extent.IntersectsWith(world)) PictureRenderer.Draw(canvas, scene, prop, clip: true);
        }
        if (graded.ColorFilter != null) canvas.Restore();
        return bitmap;
    }

    /// <summary>A picture rectangle in the probe's pixels, rounded outwards and kept on the picture.</summary>
    static SKRectI Shrunk(SKRectI rect) => SKRectI.Intersect(
        new SKRectI(rect.Left / Scale, rect.Top / Scale, (rect.Right + Scale - 1) / Scale, (rect.Bottom + Scale - 1) / Scale),
        new SKRectI(0, 0, Width, Height));

    public void Dispose()
    {
        backdrop.Dispose();
        graded.ColorFilter?.Dispose();
        graded.Dispose();
    }
}
