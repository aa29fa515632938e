/*
 * Implements the window interface by passing calls to Inner, which is read afresh each time, so a
 * subclass can change what stands behind it while callers keep one object. OpeningWindow relies on
 * this: its Inner throws until Finish has run, and so does each member it does not override.
 * Members that are not virtual go to Inner whatever the subclass.
 */
using Twofold.Engine.Audio;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.App;

/// <summary>A window that hands every call on to another; a subclass changes only what it is about.</summary>
public abstract class ForwardingWindow : IWindowBackend
{
    /// <summary>The window the calls go to.</summary>
    protected abstract IWindowBackend Inner { get; }

    /// <summary>
    /// Virtual so that OpeningWindow can answer with the size asked for while its Inner would still
    /// throw.
    /// </summary>
    public virtual int Width => Inner.Width;

    public virtual int Height => Inner.Height;

    public bool CloseRequested => Inner.CloseRequested;

    public bool HasFocus => Inner.HasFocus;

    public bool Fullscreen
    {
        get => Inner.Fullscreen;
        set => Inner.Fullscreen = value;
    }

    public void RequestFocus() => Inner.RequestFocus();

    /// <summary>
    /// OpeningWindow overrides this as well, because sound is ready before the window.
    /// </summary>
    public virtual IAudioBackend Audio => Inner.Audio;

    /// <summary>
    /// Virtual, so a subclass can change the input a frame sees.
    /// </summary>
    public virtual InputSnapshot BeginFrame() => Inner.BeginFrame();

    public void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed) => Inner.DrawFrame(calls, changed);

    public void EndFrame() => Inner.EndFrame();

    public void Clear(Color color) => Inner.Clear(color);

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint) =>
        Inner.DrawTexture(texture, source, destination, rotationDegrees, tint);

    public void DrawRect(ScreenRect rect, Color color) => Inner.DrawRect(rect, color);

    public void DrawText(string text, float x, float y, float size, Color color) => Inner.DrawText(text, x, y, size, color);

    public (float Width, float Height) MeasureText(string text, float size) => Inner.MeasureText(text, size);

    public void SetClip(ScreenRect rect) => Inner.SetClip(rect);

    public void ClearClip() => Inner.ClearClip();

    public TextureHandle CreateTexture(DecodedImage image) => Inner.CreateTexture(image);

    public void ReleaseTexture(TextureHandle texture) => Inner.ReleaseTexture(texture);

    /// <summary>
    /// Null from Inner reaches the caller unchanged, as does false from SaveScreenshot.
    /// </summary>
    public DecodedImage? ReadKeptFrame() => Inner.ReadKeptFrame();

    public bool SaveScreenshot(string path) => Inner.SaveScreenshot(path);

    /// <summary>Leaves the inner window open: whoever made it closes it.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
