namespace Twofold.Engine.Rendering;

/// <summary>
/// A texture ready to draw. Made by <see cref="Core.GameEngine.CreateSprite"/>; released when the
/// object that owns it is destroyed, or by <see cref="Release"/>.
/// </summary>
public sealed class Sprite
{
    readonly IWindowBackend backend;

    internal Sprite(IWindowBackend backend, TextureHandle texture)
    {
        this.backend = backend;
        Texture = texture;
    }

    public TextureHandle Texture { get; private set; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public bool IsReleased => !Texture.IsValid;

    public void Release()
    {
        if (!Texture.IsValid) return;
        backend.ReleaseTexture(Texture);
        Texture = default;
    }
}
