using Twofold.Engine.Audio;
using Twofold.Engine.Input;

namespace Twofold.Engine.Rendering;

/// <summary>
/// What the engine needs from a window: one frame at a time, begin (input), draw when the frame
/// looks different from the last one, end (present). The window keeps the last frame drawn, so
/// a frame with nothing new presents it again without any drawing calls. Drawing calls take
/// window pixels (top-left origin). Called on the engine thread only.
/// </summary>
public interface IWindowBackend : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    bool HasFocus { get; }

    /// <summary>Brings the window to the front with the input focus (restored if minimised), as far as the desktop allows.</summary>
    void RequestFocus();

    /// <summary>Polls events and returns this frame's input.</summary>
    InputSnapshot BeginFrame();

    /// <summary>Starts drawing a new frame in place of the kept one; drawing calls follow until <see cref="EndFrame"/>.</summary>
    void BeginDraw();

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

    /// <summary>Presents the frame drawn since <see cref="BeginDraw"/> and keeps it; without one, presents the kept frame again.</summary>
    void EndFrame();

    TextureHandle CreateTexture(DecodedImage image);

    void ReleaseTexture(TextureHandle texture);

    /// <summary>The kept frame as a PNG file; false when this backend cannot.</summary>
    bool SaveScreenshot(string path);

    IAudioBackend Audio { get; }
}
