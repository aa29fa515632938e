using Raylib_cs;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Desktop;

public sealed partial class RaylibBackend
{
    readonly Dictionary<int, Texture2D> textures = new();

    public int LiveTextureCount => textures.Count;

    public TextureHandle CreateTexture(DecodedImage image)
    {
        var texture = UploadTexture(image);
        if (texture.Id == 0) throw new InvalidOperationException($"the GPU refused a {image.Width} x {image.Height} texture");
        textures[(int)texture.Id] = texture;
        return new TextureHandle((int)texture.Id, texture.Width, texture.Height, image.Opaque);
    }

    /// <summary>A filtered GPU copy of the pixels, clamped at its edges; its id is 0 when the GPU refused it.</summary>
    static unsafe Texture2D UploadTexture(DecodedImage image)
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
        if (texture.Id == 0) return texture;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Nothing is drawn tiled. A repeating texture blends its far edge into the near one where a
        // quad's edge falls between pixels: a picture frame's corner piece showed its top row as a
        // grey hairline along its bottom edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void ReleaseTexture(TextureHandle texture)
    {
        // An id not in the table is ignored; taking it out here also keeps ReleaseAllTextures from
        // unloading it again.
        if (!textures.Remove(texture.Id, out var gpu)) return;
        Raylib.UnloadTexture(gpu);
    }

    void ReleaseAllTextures()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
