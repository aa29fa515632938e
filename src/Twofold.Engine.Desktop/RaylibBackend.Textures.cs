using Raylib_cs;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;

namespace Twofold.Engine.Desktop;

public sealed partial class RaylibBackend
{
    readonly Dictionary<int, Texture2D> textures = new();
    Image keptFrame;
    bool hasKeptFrame;

    public int LiveTextureCount => textures.Count;

    public unsafe TextureHandle CreateTexture(DecodedImage image)
    {
        SkiaImageCodec.RequireFilled(image);
        Texture2D texture;
        fixed (byte* pixels = image.Rgba)
        {
            // LoadTextureFromImage uploads the pixels; the image itself stays ours.
            var cpu = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(cpu);
        }
        if (texture.Id == 0) throw new InvalidOperationException($"the GPU refused a {image.Width} x {image.Height} texture");
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[(int)texture.Id] = texture;
        return new TextureHandle((int)texture.Id, texture.Width, texture.Height);
    }

    public void ReleaseTexture(TextureHandle texture)
    {
        if (!textures.Remove(texture.Id, out var gpu)) return;
        Raylib.UnloadTexture(gpu);
    }

    public bool SaveScreenshot(string path)
    {
        ScreenshotError = null;
        var image = hasKeptFrame ? keptFrame : Raylib.LoadImageFromScreen();
        try
        {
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
        finally
        {
            if (!hasKeptFrame) Raylib.UnloadImage(image);
        }
    }

    void KeepFrame()
    {
        // Everything batched so far must reach the framebuffer before it is read.
        Rlgl.DrawRenderBatchActive();
        if (hasKeptFrame) Raylib.UnloadImage(keptFrame);
        keptFrame = Raylib.LoadImageFromScreen();
        hasKeptFrame = true;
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

    void ReleaseAllTextures()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
        if (hasKeptFrame) Raylib.UnloadImage(keptFrame);
        hasKeptFrame = false;
    }
}
