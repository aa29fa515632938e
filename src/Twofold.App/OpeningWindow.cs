using Twofold.Engine.Audio;
using Twofold.Engine.Desktop;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.App;

/// <summary>
/// The window while it opens on its own thread (<see cref="WindowOpening"/>): the engine, the
/// game's services and its scene builders are made with it meanwhile, none of which draws, and
/// <see cref="Finish"/> makes it the real window before the first scene is built. Before that,
/// only its size can be asked for; anything else is a mistake in the start's order and throws.
/// </summary>
public sealed class OpeningWindow(WindowOpening opening, RaylibBackendOptions options) : IWindowBackend
{
    RaylibBackend? opened;

    /// <summary>The real window, once <see cref="Finish"/> has been called.</summary>
    public RaylibBackend Opened => opened ?? throw new InvalidOperationException("the window was used before it had opened");

    /// <summary>Waits for the window and takes it over on this thread; throws what <see cref="RaylibBackend.Open"/> throws.</summary>
    public void Finish() => opened ??= opening.Finish(options.FontPath);

    public int Width => opened?.Width ?? options.Width;

    public int Height => opened?.Height ?? options.Height;

    public bool CloseRequested => Opened.CloseRequested;

    public bool HasFocus => Opened.HasFocus;

    public bool Fullscreen
    {
        get => Opened.Fullscreen;
        set => Opened.Fullscreen = value;
    }

    public void RequestFocus() => Opened.RequestFocus();

    public IAudioBackend Audio => Opened.Audio;

    public InputSnapshot BeginFrame() => Opened.BeginFrame();

    public void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed) => Opened.DrawFrame(calls, changed);

    public void EndFrame() => Opened.EndFrame();

    public void Clear(Color color) => Opened.Clear(color);

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint) =>
        Opened.DrawTexture(texture, source, destination, rotationDegrees, tint);

    public void DrawRect(ScreenRect rect, Color color) => Opened.DrawRect(rect, color);

    public void DrawText(string text, float x, float y, float size, Color color) => Opened.DrawText(text, x, y, size, color);

    public (float Width, float Height) MeasureText(string text, float size) => Opened.MeasureText(text, size);

    public void SetClip(ScreenRect rect) => Opened.SetClip(rect);

    public void ClearClip() => Opened.ClearClip();

    public TextureHandle CreateTexture(DecodedImage image) => Opened.CreateTexture(image);

    public void ReleaseTexture(TextureHandle texture) => Opened.ReleaseTexture(texture);

    public DecodedImage? ReadKeptFrame() => Opened.ReadKeptFrame();

    public bool SaveScreenshot(string path) => Opened.SaveScreenshot(path);

    /// <summary>Closes the window, also one still opening (it is taken over first, so that it closes from the drawing thread).</summary>
    public void Dispose()
    {
        try { Finish(); }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            // It never opened: nothing to close.
            return;
        }
        opened!.Dispose();
    }
}
