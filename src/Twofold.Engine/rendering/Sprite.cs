namespace Twofold.Engine.Rendering;

/// <summary>
/// A texture ready to draw. Made by <see cref="Core.GameEngine.CreateSprite"/>; released when the
/// object that owns it is destroyed, or by <see cref="Release"/>. A sprite made from a picture
/// with smaller copies (<see cref="DecodedImage.WithSmallerCopies"/>) keeps one texture per
/// copy, each made the first time something is drawn at about its size: a picture shown at a
/// quarter of its size costs a quarter-size texture until it is zoomed in on.
/// </summary>
public sealed class Sprite
{
    readonly IWindowBackend backend;
    // From the full picture down; a level's pixels are let go once its texture is made.
    readonly DecodedImage?[] pixels;
    readonly TextureHandle[] textures;
    bool released;

    internal Sprite(IWindowBackend backend, DecodedImage image)
    {
        this.backend = backend;
        var count = 1;
        for (var level = image.Smaller; level != null; level = level.Smaller) count++;
        pixels = new DecodedImage?[count];
        textures = new TextureHandle[count];
        var i = 0;
        for (var level = image; level != null; level = level.Smaller) pixels[i++] = level;
        Width = image.Width;
        Height = image.Height;
    }

    /// <summary>The full-size texture (made now if it was not yet).</summary>
    public TextureHandle Texture => released ? default : TextureAt(0);

    /// <summary>Size of the full picture, in pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    public bool IsReleased => released;

    /// <summary>Textures made so far, of the sizes this sprite keeps.</summary>
    public int TextureCount
    {
        get
        {
            var count = 0;
            foreach (var texture in textures) if (texture.IsValid) count++;
            return count;
        }
    }

    /// <summary>The smallest texture at least as large as the window area it is drawn into (the full one when none is).</summary>
    public TextureHandle TextureFor(float drawnWidth, float drawnHeight)
    {
        if (released) return default;
        var level = 0;
        // Each level is half the one before: step down while the next one still covers the drawn size.
        while (level + 1 < textures.Length && Size(level + 1).Width >= drawnWidth && Size(level + 1).Height >= drawnHeight) level++;
        return TextureAt(level);
    }

    public void Release()
    {
        if (released) return;
        released = true;
        for (var i = 0; i < textures.Length; i++)
        {
            if (textures[i].IsValid) backend.ReleaseTexture(textures[i]);
            textures[i] = default;
            GiveBack(i);
        }
    }

    TextureHandle TextureAt(int level)
    {
        if (!textures[level].IsValid) Upload(level);
        return textures[level];
    }

    (int Width, int Height) Size(int level) => textures[level].IsValid ? (textures[level].Width, textures[level].Height) : (pixels[level]!.Width, pixels[level]!.Height);

    void Upload(int level)
    {
        textures[level] = backend.CreateTexture(pixels[level]!);
        GiveBack(level);
    }

    /// <summary>The texture holds its own copy: the smaller copies' buffers go back for the next picture's.</summary>
    void GiveBack(int level)
    {
        var image = pixels[level];
        pixels[level] = null;
        // A picture without copies stays its maker's, who may draw it again.
        if (image != null && pixels.Length > 1) PixelBufferPool.Return(image.Rgba);
    }
}
