using SkiaSharp;
using Twofold.ContentGen.Art;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// Paints a scene: backdrop, then each visible object clipped to its extent, so that a changed
/// object can never touch a pixel outside its own rectangle.
/// </summary>
public static class PictureRenderer
{
    public static SKBitmap Render(Scene scene, int width = PictureSize.Width, int height = PictureSize.Height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(width / (float)PictureSize.Width, height / (float)PictureSize.Height);
        scene.Backdrop.Draw(canvas, PictureSize.Width, PictureSize.Height);
        foreach (var prop in scene.Props)
        {
            if (prop.Visible) Draw(canvas, prop);
        }
        canvas.Flush();
        return bitmap;
    }

    static void Draw(SKCanvas canvas, Prop prop)
    {
        canvas.Save();
        canvas.ClipRect(prop.Extent, SKClipOperation.Intersect, false);
        canvas.Translate(prop.X, prop.Y);
        canvas.Scale(prop.Mirrored ? -prop.Size : prop.Size, prop.Size);
        using var context = new ArtContext(canvas, prop.LinePixels / prop.Size);
        prop.Art.Draw(context, prop.Look);
        canvas.Restore();
    }
}
