using Twofold.Engine.Audio;
using Twofold.Engine.Input;

namespace Twofold.Engine.Rendering;

/// <summary>
/// What the engine needs from a window: one frame at a time, begin (input), draw, end (present).
/// Drawing calls take window pixels (top-left origin). Called on the engine thread only.
/// </summary>
public interface IWindowBackend : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    bool HasFocus { get; }

    /// <summary>Polls events and returns this frame's input.</summary>
    InputSnapshot BeginFrame();

    void Clear(Color color);

    /// <summary>Draws a part of a texture (source in texture pixels) into a rectangle rotated about its centre.</summary>
    void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint);

    void DrawRect(ScreenRect rect, Color color);

    /// <summary>Draws one line of text with its top-left corner at (x, y), size in pixels.</summary>
    void DrawText(string text, float x, float y, float size, Color color);

    /// <summary>Width and height in pixels of one line of text at a size.</summary>
    (float Width, float Height) MeasureText(string text, float size);

    /// <summary>Clips drawing to the rectangle until <see cref="ClearClip"/>.</summary>
    void SetClip(ScreenRect rect);

    void ClearClip();

    void EndFrame();

    TextureHandle CreateTexture(DecodedImage image);

    void ReleaseTexture(TextureHandle texture);

    /// <summary>The last finished frame as a PNG file; false when this backend cannot.</summary>
    bool SaveScreenshot(string path);

    IAudioBackend Audio { get; }
}
