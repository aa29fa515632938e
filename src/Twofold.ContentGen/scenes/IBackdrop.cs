using SkiaSharp;

namespace Twofold.ContentGen.Scenes;

/// <summary>The sky, ground and far scenery behind every object; never changed between the two pictures.</summary>
public interface IBackdrop
{
    void Draw(SKCanvas canvas, int width, int height);
}
