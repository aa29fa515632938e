/*
 * Paints a fox facing right, back to front: tail and its tip, legs, body, ears, head, then the
 * face details. The order does the joining, as each later shape covers the raw ends of earlier
 * ones.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A fox standing side-on, bushy white-tipped tail behind it.</summary>
public sealed class Fox : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The tip of its tail: white or black.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("tail tip", new SKRect(-0.7f, -0.18f, -0.54f, -0.02f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.54f, 0.05f);
        using var tail = new SKPath();
        tail.MoveTo(-0.28f, -0.34f);
        tail.CubicTo(-0.5f, -0.34f, -0.7f, -0.24f, -0.66f, -0.06f);
        tail.CubicTo(-0.5f, -0.12f, -0.36f, -0.16f, -0.26f, -0.22f);
        tail.Close();
        a.Shade(tail, look.Main);
        using var tip = new SKPath();
        tip.AddCircle(-0.62f, -0.1f, 0.07f);
        // The circle reaches within 0.01 of each side of the "tail tip" rectangle in Parts, so
        // moving or enlarging it means changing that rectangle too.
        a.Flat(tip, look.Variant(0, 2) == 0 ? SKColors.White : new SKColor(40, 30, 30));
        foreach (var x in new[] { -0.22f, -0.1f, 0.18f, 0.3f })
        {
            a.Box(x - 0.035f, -0.22f, x + 0.035f, 0, look.Main, 0.02f);
            // Repaints the lowest 0.07 of each leg as a dark foot.
            a.Box(x - 0.035f, -0.07f, x + 0.035f, 0, new SKColor(50, 35, 30), 0.015f);
        }
        a.Ellipse(0.02f, -0.3f, 0.34f, 0.14f, look.Main, round: true);
        a.Ellipse(0.08f, -0.22f, 0.18f, 0.05f, Hsl.Lighter(look.Main, 0.6f), outline: false);
        // Both ears precede the head, which hides their bases.
        a.Polygon(look.Main, true, 0.32f, -0.52f, 0.36f, -0.7f, 0.44f, -0.56f);
        a.Polygon(look.Main, true, 0.44f, -0.54f, 0.52f, -0.7f, 0.56f, -0.52f);
        using var head = new SKPath();
        head.MoveTo(0.28f, -0.42f);
        head.CubicTo(0.3f, -0.6f, 0.54f, -0.62f, 0.58f, -0.48f);
        // The straight stretch forms the snout, ending at (0.66, -0.38); the nose below is placed
        // by that point.
        head.LineTo(0.66f, -0.38f);
        head.QuadTo(0.5f, -0.3f, 0.28f, -0.42f);
        head.Close();
        a.Shade(head, look.Main);
        a.Polygon(SKColors.White, false, 0.4f, -0.38f, 0.64f, -0.38f, 0.5f, -0.33f);
        a.Ellipse(0.65f, -0.39f, 0.022f, 0.02f, new SKColor(30, 25, 25), outline: false);
        a.Ellipse(0.48f, -0.5f, 0.022f, 0.026f, new SKColor(30, 25, 25), outline: false);
    }
}
