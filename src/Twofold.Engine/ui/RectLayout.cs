using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Where one widget object ended up in the window: its rectangle, its pivot point, the window
/// pixels per reference pixel its children are laid out with, and the rotation it draws with.
/// </summary>
public readonly record struct RectLayout(ScreenRect Rect, Vector2 Pivot, Vector2 Scale, float Rotation)
{
    /// <summary>The whole window laid out at a uniform scale (a canvas root).</summary>
    public static RectLayout Window(float width, float height, float scale) =>
        new(new ScreenRect(0, 0, width, height), new Vector2(width / 2f, height / 2f), new Vector2(scale, scale), 0f);
}
