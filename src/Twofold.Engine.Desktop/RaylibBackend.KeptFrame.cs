using Raylib_cs;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Desktop;

// The kept frame: a render texture the window's size, drawn into only where a frame changed.
public sealed partial class RaylibBackend
{
    RenderTexture2D keptFrame;
    ScreenRect changedArea;
    // The parts of the kept frame drawn anew since it was last presented.
    readonly List<ScreenRect> drawnParts = new();
    bool hasKeptFrame;
    bool drawingKeptFrame;

    /// <summary>Why the last <see cref="SaveScreenshot"/> failed, for the caller's error message.</summary>
    public string? ScreenshotError { get; private set; }

    public void DrawFrame(ReadOnlySpan<RecordedDraw> calls, ReadOnlySpan<ScreenRect> changed)
    {
        var whole = new ScreenRect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        drawnParts.Clear();
        // A new render texture holds nothing yet: all of it is drawn.
        var remade = FitKeptFrameToWindow();
        Raylib.BeginTextureMode(keptFrame);
        drawingKeptFrame = true;
        if (remade) DrawPart(calls, whole);
        else
        {
            // The software renderer fills only inside the scissor: a small change costs little.
            foreach (var part in changed) DrawPart(calls, part.Intersect(whole));
        }
    }

    void DrawPart(ReadOnlySpan<RecordedDraw> calls, ScreenRect part)
    {
        if (part.Width <= 0f || part.Height <= 0f) return;
        changedArea = part;
        drawnParts.Add(part);
        FrameReplay.Part(calls, this, part);
    }

    /// <summary>Makes the render texture the window's size; true when it had to be made anew.</summary>
    bool FitKeptFrameToWindow()
    {
        var width = Math.Max(1, Raylib.GetScreenWidth());
        var height = Math.Max(1, Raylib.GetScreenHeight());
        if (keptFrame.Id != 0 && keptFrame.Texture.Width == width && keptFrame.Texture.Height == height) return false;
        ReleaseKeptFrame();
        keptFrame = Raylib.LoadRenderTexture(width, height);
        if (keptFrame.Id == 0) throw new InvalidOperationException($"the GPU refused a {width} x {height} frame");
        return true;
    }

    void ReleaseKeptFrame()
    {
        if (keptFrame.Id != 0) Raylib.UnloadRenderTexture(keptFrame);
        keptFrame = default;
        hasKeptFrame = false;
    }

    public unsafe DecodedImage? ReadKeptFrame()
    {
        if (!hasKeptFrame) return null;
        var image = Raylib.LoadImageFromTexture(keptFrame.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (image.Data == null) return null;
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            // The frame's alpha is below 1 where something translucent was drawn; the window shows it opaque.
            for (var i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
            return new DecodedImage(image.Width, image.Height, rgba);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public bool SaveScreenshot(string path)
    {
        ScreenshotError = null;
        if (!hasKeptFrame)
        {
            ScreenshotError = "no frame has been drawn yet";
            return false;
        }
        var image = Raylib.LoadImageFromTexture(keptFrame.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            // Blending leaves the frame's alpha below 1 where something translucent was drawn;
            // the window shows it opaque, and so does the picture.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var png = EncodePng(image);
            if (png == null)
            {
                ScreenshotError = "the frame could not be encoded as PNG";
                return false;
            }
            AtomicFile.WriteAllBytes(path, png);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ScreenshotError = e.Message;
            return false;
        }
        finally { Raylib.UnloadImage(image); }
    }

    static unsafe byte[]? EncodePng(Image image)
    {
        if (image.Data == null) return null;
        var size = 0;
        var extension = ".png"u8;
        byte* encoded;
        fixed (byte* ext = extension) encoded = Raylib.ExportImageToMemory(image, (sbyte*)ext, &size);
        if (encoded == null || size <= 0) return null;
        try { return new ReadOnlySpan<byte>(encoded, size).ToArray(); }
        finally { Raylib.MemFree(encoded); }
    }
}
