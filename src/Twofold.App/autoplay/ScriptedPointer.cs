using System.Numerics;
using Twofold.Engine.Audio;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.App.Autoplay;

/// <summary>
/// A window whose pointer is driven by the autoplayer instead of the mouse: every frame the
/// real window is polled as usual, then the pointer's place and button come from the script,
/// so taps travel the same input path as a player's.
/// </summary>
public sealed class ScriptedPointer(IWindowBackend window) : IWindowBackend
{
    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether the primary button is down.</summary>
    public bool Down { get; set; }

    public int Width => window.Width;

    public int Height => window.Height;

    public bool CloseRequested => window.CloseRequested;

    public bool HasFocus => window.HasFocus;

    public bool Fullscreen
    {
        get => window.Fullscreen;
        set => window.Fullscreen = value;
    }

    public void RequestFocus() => window.RequestFocus();

    public IAudioBackend Audio => window.Audio;

    public InputSnapshot BeginFrame()
    {
        var input = window.BeginFrame();
        input.MousePosition = Position;
        input.LeftDown = Down;
        input.RightDown = false;
        input.MiddleDown = false;
        input.Wheel = 0f;
        input.Pinch = 1f;
        input.TouchPoints.Clear();
        input.TouchIds.Clear();
        return input;
    }

    public void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed) => window.DrawFrame(calls, changed);

    public void Clear(Color color) => window.Clear(color);

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint) =>
        window.DrawTexture(texture, source, destination, rotationDegrees, tint);

    public void DrawRect(ScreenRect rect, Color color) => window.DrawRect(rect, color);

    public void DrawText(string text, float x, float y, float size, Color color) => window.DrawText(text, x, y, size, color);

    public (float Width, float Height) MeasureText(string text, float size) => window.MeasureText(text, size);

    public void SetClip(ScreenRect rect) => window.SetClip(rect);

    public void ClearClip() => window.ClearClip();

    public void EndFrame() => window.EndFrame();

    public TextureHandle CreateTexture(DecodedImage image) => window.CreateTexture(image);

    public void ReleaseTexture(TextureHandle texture) => window.ReleaseTexture(texture);

    public DecodedImage? ReadKeptFrame() => window.ReadKeptFrame();

    public bool SaveScreenshot(string path) => window.SaveScreenshot(path);

    public void Dispose()
    {
    }
}
