using SkiaSharp;

namespace Twofold.ContentGen.Scenes;

/// <summary>A backdrop seen from the other side: drawn mirrored about the picture's middle.</summary>
public sealed class MirroredBackdrop(IBackdrop inner) : IBackdrop
{
    public void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        canvas.Scale(-1, 1, width / 2f, 0);
        inner.Draw(canvas, width, height);
        canvas.Restore();
    }
}
