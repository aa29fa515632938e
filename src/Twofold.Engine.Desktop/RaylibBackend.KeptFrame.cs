using Raylib_cs;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Desktop;

// The kept frame: drawn into a render texture only when it changes, presented when it changes
// and a few times a second while it does not.
public sealed partial class RaylibBackend
{
    /// <summary>
    /// Seconds a still window goes without presenting: a window uncovered on a desktop that keeps
    /// no copy of it shows what covered it until then. Resizes and focus changes redraw at once.
    /// </summary>
    const double RepresentAfter = 0.25;

    RenderTexture2D keptFrame;
    ScreenRect changedArea;
    double presentedAt = double.NegativeInfinity;
    bool hasKeptFrame;
    bool drawingKeptFrame;

    /// <summary>Why the last <see cref="SaveScreenshot"/> failed, for the caller's error message.</summary>
    public string? ScreenshotError { get; private set; }

    public void BeginDraw(ScreenRect changed)
    {
        if (drawingKeptFrame) return;
        var whole = new ScreenRect(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A new render texture holds nothing yet: all of it is drawn.
        if (FitKeptFrameToWindow()) changed = whole;
        Raylib.BeginTextureMode(keptFrame);
        drawingKeptFrame = true;
        // The software renderer fills only inside the scissor: a small change costs little.
        changedArea = changed.Intersect(whole);
        Scissor(changedArea);
    }

    public void EndFrame()
    {
        if (drawingKeptFrame)
        {
            Raylib.EndScissorMode();
            Raylib.EndTextureMode();
            drawingKeptFrame = false;
            hasKeptFrame = true;
        }
        else if (hasKeptFrame && Raylib.GetTime() - presentedAt < RepresentAfter)
        {
            // The window still shows the kept frame; presenting it again costs a copy to the
            // screen, which a software renderer pays for in full.
            Raylib.PollInputEvents();
            return;
        }
        presentedAt = Raylib.GetTime();
        Raylib.BeginDrawing();
        if (hasKeptFrame) PresentKeptFrame();
        else Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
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

    void PresentKeptFrame()
    {
        var texture = keptFrame.Texture;
        // A plain copy: blending it would mix in whatever the back buffer held. Render textures
        // are stored bottom row first, hence the flipped source.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), System.Numerics.Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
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
