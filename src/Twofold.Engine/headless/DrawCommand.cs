using Twofold.Engine.Rendering;

namespace Twofold.Engine.Headless;

public enum DrawKind
{
    Texture,
    Rect,
    Text,
}

/// <summary>One drawing call the headless backend recorded, with the clip in force (a texture's source part and turn too).</summary>
public readonly record struct DrawCommand(DrawKind Kind, ScreenRect Rect, Color Color, int TextureId, string? Text, ScreenRect? Clip, ScreenRect Source = default, float Rotation = 0f);
