namespace Twofold.Engine.Rendering;

/// <summary>A backend texture: an id the backend understands and the pixel size.</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id > 0;
}
