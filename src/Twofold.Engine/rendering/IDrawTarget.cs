namespace Twofold.Engine.Rendering;

/// <summary>What scene drawing calls on: the window itself, or the engine's recording of a frame. Window pixels, top-left origin.</summary>
public interface IDrawTarget
{
    void Clear(Color color);

    /// <summary>Draws a part of a texture (source in texture pixels) into a rectangle rotated about its centre.</summary>
    void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint);

    void DrawRect(ScreenRect rect, Color color);

    /// <summary>Draws one line of text with its top-left corner at (x, y), size in pixels.</summary>
    void DrawText(string text, float x, float y, float size, Color color);

    /// <summary>Width and height in pixels of one line of text at a size.</summary>
    (float Width, float Height) MeasureText(string text, float size);

    /// <summary>Clips drawing to the rectangle until <see cref="ClearClip"/>.</summary>
    void SetClip(ScreenRect rect);

    void ClearClip();
}
