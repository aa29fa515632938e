using SkiaSharp;
using Twofold.ContentGen.Art;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// One object placed in a picture: its art, anchor (pixels), size (pixels per local unit),
/// facing and colours. The second picture of a pair holds changed copies of a few of these.
/// </summary>
public sealed record Prop(PropArt Art, float X, float Y, float Size, bool Mirrored, PropLook Look, float Depth, bool Visible = true)
{
    /// <summary>Anti-aliasing spill beyond the art's bounds, in pixels.</summary>
    const float Spill = 2;

    /// <summary>Every pixel the object can touch, rounded out to whole pixels.</summary>
    public SKRectI Extent
    {
        get
        {
            var b = Art.Bounds;
            var left = Mirrored ? -b.Right : b.Left;
            var right = Mirrored ? -b.Left : b.Right;
            return SKRectI.Floor(new SKRect(X + left * Size - Spill, Y + b.Top * Size - Spill, X + right * Size + Spill, Y + b.Bottom * Size + Spill));
        }
    }

    /// <summary>Outline width in pixels: grows with the object, within readable limits.</summary>
    public float LinePixels => Math.Clamp(Size * 0.022f, 2.2f, 6f);
}
