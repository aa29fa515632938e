using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Rendering;

/// <summary>Draws a sprite stretched over its object's local unit square (−0.5…0.5), tinted.</summary>
public sealed class PictureRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public int SortingOrder { get; set => Change(ref field, value); }

    /// <summary>When set, drawing is clipped to this window.</summary>
    public Mask? ClipMask { get; set => Change(ref field, value); }

    /// <summary>Degrees of the picture drawn, clockwise from the top: 360 draws all of it, 0 nothing (a ring drawn as its arc runs).</summary>
    public float ArcDegrees { get; set => Change(ref field, Math.Clamp(value, 0f, 360f)); } = 360f;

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
        if (ArcDegrees <= 0f) return;
        var clipped = ClipMask != null && ClipMask.IsActive;
        if (clipped)
        {
            var (min, max) = ClipMask!.WorldRect;
            backend.SetClip(camera.WorldRectToScreen(min, max));
        }
        if (ArcDegrees >= 360f) backend.DrawTexture(texture, source, destination, -Transform.Rotation, Color);
        else DrawArc(backend, new ImageQuad(texture, source, destination));
        if (clipped) backend.ClearClip();
    }

    // A partial arc is drawn unrotated, row by row, as the sector's runs on each row.
    void DrawArc(IDrawTarget backend, ImageQuad whole)
    {
        var bounds = whole.Destination;
        var sector = new RadialFill(bounds, FillOrigin.Top, ArcDegrees / 360f, clockwise: true);
        Span<(float From, float To)> runs = stackalloc (float, float)[2];
        for (var rowTop = bounds.Y; rowTop < bounds.Bottom;)
        {
            var rowBottom = Math.Min(bounds.Bottom, MathF.Floor(rowTop) + 1f);
            var found = sector.Runs((rowTop + rowBottom) / 2f, bounds.X, bounds.Right, runs);
            for (var r = 0; r < found; r++)
            {
                var piece = whole.CropTo(new ScreenRect(runs[r].From, rowTop, runs[r].To - runs[r].From, rowBottom - rowTop));
                if (piece.Destination.Width > 0f) backend.DrawTexture(piece.Texture, piece.Source, piece.Destination, 0f, Color);
            }
            rowTop = rowBottom;
        }
    }
}
