using SkiaSharp;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Checks;

/// <summary>
/// Draws each object of a scene on its own without the clip to its extent and counts the
/// pixels it paints outside that extent: a drawing that outgrows its extent would be cut off
/// by a hard straight edge in the picture.
/// </summary>
public static class ObjectSpill
{
    /// <summary>Pixels this faint (alpha out of 255) are anti-aliasing dust, not paint.</summary>
    const int FaintAlpha = 24;

    /// <summary>Objects are drawn at half size: a spill cut off plainly is more than a few pixels wide.</summary>
    const float Scale = 0.5f;

    /// <summary>The objects that spill (of those given, or all): their index in drawing order and how many half-size pixels lie outside their extent.</summary>
    public static IEnumerable<(int Index, long Pixels)> Of(Scene scene, IEnumerable<int>? indices = null)
    {
        foreach (var i in indices ?? Enumerable.Range(0, scene.Props.Count))
        {
            var prop = scene.Props[i];
            if (!prop.Visible) continue;
            var spilled = Outside(scene, prop);
            if (spilled > 0) yield return (i, spilled);
        }
    }

    static long Outside(Scene scene, Prop prop)
    {
        var full = prop.Extent;
        // The extent in half-size pixels, rounded outwards, so that only paint clearly outside it counts.
        var extent = new SKRectI((int)MathF.Floor(full.Left * Scale), (int)MathF.Floor(full.Top * Scale), (int)MathF.Ceiling(full.Right * Scale), (int)MathF.Ceiling(full.Bottom * Scale));
        var margin = Math.Max(extent.Width, extent.Height) / 2 + 8;
        var area = new SKRectI(extent.Left - margin, extent.Top - margin, extent.Right + margin, extent.Bottom + margin);
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(Scale);
            PictureRenderer.Draw(canvas, scene, prop, clip: false);
        }
        var pixels = bitmap.GetPixelSpan();
        long outside = 0;
        for (var y = 0; y < area.Height; y++)
        {
            var worldY = y + area.Top;
            for (var x = 0; x < area.Width; x++)
            {
                var worldX = x + area.Left;
                if (worldX >= extent.Left && worldX < extent.Right && worldY >= extent.Top && worldY < extent.Bottom) continue;
                if (pixels[(y * area.Width + x) * 4 + 3] >= FaintAlpha) outside++;
            }
        }
        return outside;
    }
}
