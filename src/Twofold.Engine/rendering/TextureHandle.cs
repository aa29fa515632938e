namespace Twofold.Engine.Rendering;

/// <summary>A backend texture: an id the backend understands, the pixel size, and whether every pixel is opaque (it hides what it is drawn over).</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height, bool Opaque = false)
{
    public bool IsValid => Id > 0;
}
