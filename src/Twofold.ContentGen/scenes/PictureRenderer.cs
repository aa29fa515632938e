using SkiaSharp;
using Twofold.ContentGen.Art;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// Paints a scene: backdrop, then each visible object within its extent (what its drawing
/// covers, see <see cref="ArtBounds"/>), so that a changed object can never touch a pixel
/// outside its own rectangle; each object lit by the scene's one light, and faded into the
/// haze by its distance; the whole picture graded for the hour and the weather it is seen in.
/// </summary>
public static class PictureRenderer
{
    public static SKBitmap Render(Scene scene, int width = PictureSize.Width, int height = PictureSize.Height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Scale(width / (float)PictureSize.Width, height / (float)PictureSize.Height);
        using var grade = scene.View.Grade();
        using var graded = new SKPaint { ColorFilter = grade };
        if (grade != null) canvas.SaveLayer(graded);
        scene.Backdrop.Draw(canvas, PictureSize.Width, PictureSize.Height);
        foreach (var prop in scene.Props)
        {
            if (prop.Visible) Draw(canvas, scene, prop, clip: true);
        }
        if (grade != null) canvas.Restore();
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Draws one object as it stands in the scene; unclipped only to find what would spill out of its extent.</summary>
    public static void Draw(SKCanvas canvas, Scene scene, Prop prop, bool clip)
    {
        canvas.Save();
        var extent = prop.Extent;
        if (clip) canvas.ClipRect(extent, SKClipOperation.Intersect, true);
        var fade = scene.Haze?.At(prop) ?? 0;
        if (fade > 0)
        {
            using var filter = scene.Haze!.Filter(fade);
            using var layer = new SKPaint { ColorFilter = filter };
            if (clip) canvas.SaveLayer(extent, layer);
            else canvas.SaveLayer(layer);
        }
        canvas.Translate(prop.X, prop.Y);
        canvas.Scale(prop.Mirrored ? -prop.Size : prop.Size, prop.Size);
        using (var context = new ArtContext(canvas, prop.LinePixels / prop.Size, prop.LocalLightSide)) prop.Art.Draw(context, prop.Look);
        canvas.Restore();
        if (fade > 0) canvas.Restore();
    }
}
