using SkiaSharp;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// A guess, before anything is drawn, at how hard a change will be to see: the area it is
/// likely to change and the lightness step between the object and the backdrop behind it,
/// put through the same measure as the drawn pictures. It only ranks candidates; the pair's
/// difficulty always comes from the drawn pixels.
/// </summary>
public sealed class HardnessForecast
{
    /// <summary>The backdrop is sampled at one eighth of the picture's size: enough for its broad lightness.</summary>
    const int Scale = 8;

    /// <summary>Share of an object's extent its drawing fills.</summary>
    const float Fill = 0.55f;

    /// <summary>Outlines and shading give every object this much lightness contrast at least.</summary>
    const float MinContrast = 24;

    /// <summary>Lightness of the backdrop, one byte per sampled pixel.</summary>
    readonly byte[] backdrop;
    readonly int width;
    readonly int height;

    public HardnessForecast(Scene scene)
    {
        using var bitmap = PictureRenderer.Render(scene with { Props = [] }, PictureSize.Width / Scale, PictureSize.Height / Scale);
        using var image = RgbaImage.From(bitmap);
        (width, height) = (image.Width, image.Height);
        backdrop = new byte[width * height];
        var p = image.Pixels;
        for (var i = 0; i < backdrop.Length; i++) backdrop[i] = (byte)LightnessChange.Luma(p[i * 4], p[i * 4 + 1], p[i * 4 + 2]);
    }

    public float Of(Prop prop, DifferenceKind kind)
    {
        var e = prop.Extent;
        var area = e.Width * (float)e.Height * Fill;
        var main = prop.Look.Main;
        var contrast = Math.Max(MinContrast, Math.Abs(LightnessChange.Luma(main.Red, main.Green, main.Blue) - BackdropLuma(e)));
        var (changed, seen) = kind switch
        {
            DifferenceKind.Removed or DifferenceKind.Added => (area, contrast),
            DifferenceKind.Resized => (area * 0.75f, contrast),
            DifferenceKind.Moved => (area * 0.9f, contrast),
            DifferenceKind.Recoloured => (area * 0.6f, 45f),
            _ => (area * 0.3f, contrast * 0.6f + 10),
        };
        return DifferenceHardness.Of(new LightnessChange(0, 0, (long)changed, seen));
    }

    float BackdropLuma(SKRectI extent)
    {
        var rect = SKRectI.Intersect(new SKRectI(extent.Left / Scale, extent.Top / Scale, extent.Right / Scale + 1, extent.Bottom / Scale + 1),
            new SKRectI(0, 0, width, height));
        if (rect.IsEmpty) return 128;
        long sum = 0;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            for (var x = rect.Left; x < rect.Right; x++) sum += backdrop[y * width + x];
        }
        return sum / (float)(rect.Width * rect.Height);
    }
}
