using Twofold.Engine.Audio;
using Twofold.Engine.Input;

namespace Twofold.Engine.Rendering;

/// <summary>
/// What the engine needs from a window: one frame at a time, begin (input), draw when the frame
/// looks different from the last one, end (present). The window keeps the last frame drawn, so
/// a frame with nothing new presents it again without any drawing calls, and a frame that
/// changed in one place is drawn again only there. Called on the engine thread only.
/// </summary>
public interface IWindowBackend : IDrawTarget, IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The user asked to close the window.</summary>
    bool CloseRequested { get; }

    bool HasFocus { get; }

    /// <summary>The window covers the whole screen without borders; setting it switches.</summary>
    bool Fullscreen { get; set; }

    /// <summary>Brings the window to the front with the input focus (restored if minimised), as far as the desktop allows.</summary>
    void RequestFocus();

    /// <summary>Polls events and returns this frame's input.</summary>
    InputSnapshot BeginFrame();

    /// <summary>
    /// Draws a new frame over the kept one from its recorded calls (<see cref="FrameReplay"/>).
    /// Only the <paramref name="changed"/> parts differ from the kept frame: the window may leave
    /// out drawing outside them, as the kept frame already holds that.
    /// </summary>
    void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed);

    /// <summary>Presents the frame drawn since <see cref="DrawFrame"/> and keeps it; without one, presents the kept frame again.</summary>
    void EndFrame();

    TextureHandle CreateTexture(DecodedImage image);

    void ReleaseTexture(TextureHandle texture);

    /// <summary>A copy of the kept frame's pixels (what the window shows now), or null before the first frame is drawn.</summary>
    DecodedImage? ReadKeptFrame();

    /// <summary>The kept frame as a PNG file; false when this backend cannot.</summary>
    bool SaveScreenshot(string path);

    IAudioBackend Audio { get; }
}
