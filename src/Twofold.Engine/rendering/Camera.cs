using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Rendering;

/// <summary>
/// An orthographic camera at its object's position. <see cref="OrthographicSize"/> is half the
/// visible height in world units. Screen points are window pixels (top-left origin, y down);
/// viewport points run 0–1 from the bottom-left corner; world y grows upwards.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set => Change(ref field, value); } = 5f;

    public Color Background { get; set => Change(ref field, value); } = Color.White;

    float ScreenWidth => Math.Max(1, Engine.Window.Width);

    float ScreenHeight => Math.Max(1, Engine.Window.Height);

    public float Aspect => ScreenWidth / ScreenHeight;

    /// <summary>World units per window pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / ScreenHeight;

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var viewport = new Vector2(screen.X / ScreenWidth, 1f - screen.Y / ScreenHeight);
        return ViewportToWorld(viewport);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var viewport = WorldToViewport(world);
        return new Vector2(viewport.X * ScreenWidth, (1f - viewport.Y) * ScreenHeight);
    }

    public Vector3 ViewportToWorld(Vector2 viewport)
    {
        var centre = Transform.Position;
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector3(centre.X + (viewport.X * 2f - 1f) * halfWidth, centre.Y + (viewport.Y * 2f - 1f) * halfHeight, 0f);
    }

    public Vector2 WorldToViewport(Vector3 world)
    {
        var centre = Transform.Position;
        var halfHeight = OrthographicSize;
        var halfWidth = halfHeight * Aspect;
        return new Vector2((world.X - centre.X) / halfWidth * 0.5f + 0.5f, (world.Y - centre.Y) / halfHeight * 0.5f + 0.5f);
    }

    /// <summary>The window rectangle covered by a world-space axis-aligned rectangle.</summary>
    public ScreenRect WorldRectToScreen(Vector2 min, Vector2 max)
    {
        var a = WorldToScreen(new Vector3(min, 0));
        var b = WorldToScreen(new Vector3(max, 0));
        return new ScreenRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
