using SkiaSharp;
using Twofold.ContentGen.Art;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// One object placed in a picture: its art, anchor (pixels), size (pixels per local unit),
/// facing, colours and depth. Objects that share a non-zero stack stand on one another (cakes
/// on a plate) and may overlap. The second picture of a pair holds changed copies of a few of these.
/// </summary>
public sealed record Prop(PropArt Art, float X, float Y, float Size, bool Mirrored, PropLook Look, float Depth, bool Visible = true, int Stack = 0)
{
    /// <summary>Anti-aliasing spill beyond the art's bounds, in pixels.</summary>
    const float Spill = 2;

    /// <summary>What the art covers in its local units, as measured from its drawing.</summary>
    public SKRect LocalBounds
    {
        get
        {
            var b = ArtBounds.Of(Art, Look, LocalLightSide);
            var margin = ArtBounds.OutlineMargin(LinePixels / Size);
            return new SKRect(b.Left - margin, b.Top - margin, b.Right + margin, b.Bottom + margin);
        }
    }

    /// <summary>The extent and body once worked out; placing a scene asks for them many thousand times.</summary>
    readonly Worked worked = new();

    /// <summary>A copy (what <c>with</c> makes) works out its extent afresh, since it may stand elsewhere or draw otherwise.</summary>
    Prop(Prop original)
    {
        Art = original.Art;
        X = original.X;
        Y = original.Y;
        Size = original.Size;
        Mirrored = original.Mirrored;
        Look = original.Look;
        Depth = original.Depth;
        Visible = original.Visible;
        Stack = original.Stack;
        LightSide = original.LightSide;
        On = original.On;
        worked = new();
    }

    /// <summary>Every pixel the object can touch, rounded out to whole pixels.</summary>
    public SKRectI Extent => worked.Extent ??= MeasureExtent();

    SKRectI MeasureExtent()
    {
        var b = LocalBounds;
        var left = Mirrored ? -b.Right : b.Left;
        var right = Mirrored ? -b.Left : b.Right;
        return SKRectI.Floor(new SKRect(X + left * Size - Spill, Y + b.Top * Size - Spill, X + right * Size + Spill, Y + b.Bottom * Size + Spill));
    }

    /// <summary>What a prop has worked out about itself: no part of its value, so two props that are alike stay equal whatever each has worked out.</summary>
    sealed class Worked
    {
        public SKRectI? Extent;

        public SKRect? Body;

        public override bool Equals(object? obj) => obj is Worked;

        public override int GetHashCode() => 0;
    }

    /// <summary>
    /// The solid middle of the object: its extent without the outer margin that holds only
    /// shadow, outline and the corners a rounded shape leaves empty.
    /// </summary>
    public SKRect Body => worked.Body ??= MeasureBody();

    SKRect MeasureBody()
    {
        var e = Extent;
        var dx = e.Width * 0.12f;
        var dy = e.Height * 0.1f;
        return new SKRect(e.Left + dx, e.Top + dy, e.Right - dx, e.Bottom - dy);
    }

    /// <summary>What it stands on, hangs from or floats in.</summary>
    public Surface On { get; init; }

    /// <summary>The side the scene's light comes from (−1 left, +1 right).</summary>
    public float LightSide { get; init; } = -1;

    /// <summary>The light's side in the object's own frame: a mirrored object sees it from the other side.</summary>
    public float LocalLightSide => Mirrored ? -LightSide : LightSide;

    /// <summary>Height in pixels of the top that other things can stand on, when the art has one.</summary>
    public float? StandY => Art.StandTop is float top ? Y + top * Size : null;

    /// <summary>Outline width in pixels: grows with the object, within readable limits.</summary>
    public float LinePixels => Math.Clamp(Size * 0.022f, 2.2f, 6f);
}
