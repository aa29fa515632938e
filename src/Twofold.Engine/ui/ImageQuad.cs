using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>One piece of an image: a texture part (or a plain rectangle) and where it goes.</summary>
internal readonly record struct ImageQuad(TextureHandle Texture, ScreenRect Source, ScreenRect Destination)
{
    /// <summary>The part of this quad inside a window rectangle, its source cut to match.</summary>
    public ImageQuad CropTo(ScreenRect area)
    {
        var cut = Destination.Intersect(area);
        if (cut.Width <= 0f || cut.Height <= 0f) return this with { Destination = cut };
        var d = Destination;
        var s = Source;
        var u0 = (cut.X - d.X) / d.Width;
        var u1 = (cut.Right - d.X) / d.Width;
        var v0 = (cut.Y - d.Y) / d.Height;
        var v1 = (cut.Bottom - d.Y) / d.Height;
        var source = new ScreenRect(s.X + u0 * s.Width, s.Y + v0 * s.Height, (u1 - u0) * s.Width, (v1 - v0) * s.Height);
        return new ImageQuad(Texture, source, cut);
    }
}
