/*
 * Paints a translucent patch of water instead of a ground shadow, then the duck facing right:
 * body, wing, neck, head, bill and eye.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A duck swimming, seen side-on: round body, curled tail, a coloured head.</summary>
public sealed class Duck : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Ellipse(0, 0.02f, 0.56f, 0.06f, new SKColor(255, 255, 255, 90), outline: false);
        using var body = new SKPath();
        body.MoveTo(-0.52f, -0.36f);
        body.QuadTo(-0.5f, 0.02f, 0, 0.02f);
        body.QuadTo(0.44f, 0.02f, 0.42f, -0.24f);
        // Returns to the tail point where the path began, so the outline meets without a Close.
        body.QuadTo(0, -0.4f, -0.52f, -0.36f);
        a.Shade(body, look.Second);
        a.Polygon(Hsl.Darker(look.Second, 0.2f), true, -0.3f, -0.28f, 0.14f, -0.26f, -0.06f, -0.12f);
        // Overlaps both body and head; the head comes next and hides its top edge.
        a.Box(0.24f, -0.5f, 0.36f, -0.24f, look.Main, 0.04f);
        a.Ellipse(0.34f, -0.56f, 0.14f, 0.13f, look.Main, round: true);
        a.Polygon(new SKColor(245, 170, 40), true, 0.44f, -0.58f, 0.62f, -0.54f, 0.44f, -0.5f);
        a.Ellipse(0.38f, -0.6f, 0.025f, 0.025f, SKColors.Black, outline: false);
    }
}
