using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Rendering;

/// <summary>Draws a sprite stretched over its object's local unit square (−0.5…0.5), tinted.</summary>
public sealed class PictureRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>When set, drawing is clipped to this window.</summary>
    public Mask? ClipMask { get; set => Change(ref field, value); }

    /// <summary>World-space bounds (min, max) of the drawn square.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var centre = Transform.Position;
            var half = Transform.LossyScale / 2f;
            var hx = MathF.Abs(half.X);
            var hy = MathF.Abs(half.Y);
            return (new Vector2(centre.X - hx, centre.Y - hy), new Vector2(centre.X + hx, centre.Y + hy));
        }
    }

    public void Draw(IDrawTarget backend, Camera camera)
    {
        var sprite = Sprite;
        if (sprite == null || sprite.IsReleased || Color.A <= 0f) return;
        var scale = Transform.LossyScale;
        var centre = camera.WorldToScreen(Transform.Position);
        var pixelsPerUnit = 1f / camera.UnitsPerPixel;
        var width = MathF.Abs(scale.X) * pixelsPerUnit;
        var height = MathF.Abs(scale.Y) * pixelsPerUnit;
        var texture = sprite.TextureFor(width, height);
        var source = new ScreenRect(0, 0, scale.X < 0 ? -texture.Width : texture.Width, scale.Y < 0 ? -texture.Height : texture.Height);
        var destination = new ScreenRect(centre.X - width / 2f, centre.Y - height / 2f, width, height);
        if (ClipMask != null && ClipMask.IsActive)
        {
            var (min, max) = ClipMask.WorldRect;
            backend.SetClip(camera.WorldRectToScreen(min, max));
            backend.DrawTexture(texture, source, destination, -Transform.Rotation, Color);
            backend.ClearClip();
        }
        else backend.DrawTexture(texture, source, destination, -Transform.Rotation, Color);
    }
}
