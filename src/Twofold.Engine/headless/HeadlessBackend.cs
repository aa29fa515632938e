using Twofold.Engine.Audio;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Headless;

/// <summary>
/// A window that is never shown: it takes scripted input, records the drawing calls of the
/// last frame drawn (all of it, whatever area changed) and counts textures, so runs without a
/// display behave like runs with one.
/// </summary>
public sealed class HeadlessBackend(int width = 540, int height = 960) : IWindowBackend
{
    readonly HeadlessAudio audio = new();
    readonly List<DrawCommand> drawing = new();
    readonly HashSet<int> liveTextures = new();
    readonly InputSnapshot frameInput = new();
    ScreenRect? clip;
    int nextTexture;
    bool drawingNew;

    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public bool CloseRequested { get; set; }

    public bool HasFocus { get; set; } = true;

    public bool Fullscreen { get; set; }

    /// <summary>How often the game asked for the focus; a headless window is given it at once.</summary>
    public int FocusRequests { get; private set; }

    public void RequestFocus()
    {
        FocusRequests++;
        HasFocus = true;
    }

    /// <summary>The input the next frames will see; tests change it between frames.</summary>
    public InputSnapshot NextInput { get; } = new();

    /// <summary>Drawing calls of the kept frame: the last one drawn.</summary>
    public List<DrawCommand> LastFrame { get; } = new();

    /// <summary>The box around the parts the engine said had changed when the kept frame was drawn.</summary>
    public ScreenRect? LastChangedArea { get; private set; }

    /// <summary>The parts the engine said had changed when the kept frame was drawn.</summary>
    public List<ScreenRect> LastChangedParts { get; } = new();

    public int LiveTextureCount => liveTextures.Count;

    public HeadlessAudio HeadlessAudio => audio;

    public IAudioBackend Audio => audio;

    public InputSnapshot BeginFrame()
    {
        drawing.Clear();
        // One snapshot reused: a frame allocates nothing here, as in a real window.
        frameInput.CopyFrom(NextInput);
        NextInput.Wheel = 0;
        NextInput.Pinch = 1f;
        NextInput.TypedText = "";
        return frameInput;
    }

    /// <summary>Records every call of the frame, whatever changed.</summary>
    public void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed)
    {
        drawing.Clear();
        drawingNew = true;
        LastChangedParts.Clear();
        LastChangedParts.AddRange(changed);
        ScreenRect? box = null;
        foreach (var part in changed) box = box is ScreenRect b ? ChangedParts.Union(b, part) : part;
        LastChangedArea = box;
        FrameReplay.Whole(calls, this);
    }

    public void Clear(Color color) { }

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint) =>
        drawing.Add(new DrawCommand(DrawKind.Texture, destination, tint, texture.Id, null, clip, source, rotationDegrees));

    public void DrawRect(ScreenRect rect, Color color) => drawing.Add(new DrawCommand(DrawKind.Rect, rect, color, 0, null, clip));

    public void DrawText(string text, float x, float y, float size, Color color)
    {
        var (w, h) = MeasureText(text, size);
        drawing.Add(new DrawCommand(DrawKind.Text, new ScreenRect(x, y, w, h), color, 0, text, clip));
    }

    /// <summary>A fixed-pitch estimate, close enough for layout in tests.</summary>
    public (float Width, float Height) MeasureText(string text, float size) => (text.Length * size * 0.55f, size);

    public void SetClip(ScreenRect rect) => clip = rect;

    public void ClearClip() => clip = null;

    public void EndFrame()
    {
        if (drawingNew)
        {
            LastFrame.Clear();
            LastFrame.AddRange(drawing);
        }
        drawingNew = false;
        clip = null;
    }

    public TextureHandle CreateTexture(DecodedImage image)
    {
        var id = ++nextTexture;
        liveTextures.Add(id);
        return new TextureHandle(id, image.Width, image.Height, image.Opaque);
    }

    public void ReleaseTexture(TextureHandle texture) => liveTextures.Remove(texture.Id);

    /// <summary>How many times the kept frame's pixels were asked for.</summary>
    public int KeptFrameReads { get; private set; }

    /// <summary>Nothing is drawn into pixels here: the kept frame reads as a flat grey of the window's size.</summary>
    public DecodedImage? ReadKeptFrame()
    {
        KeptFrameReads++;
        var rgba = new byte[Width * Height * 4];
        Array.Fill(rgba, (byte)128);
        return new DecodedImage(Width, Height, rgba);
    }

    public bool SaveScreenshot(string path) => false;

    public void Dispose() { }
}
