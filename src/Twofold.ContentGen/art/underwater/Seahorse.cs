/*
 * Paints a seahorse facing right around the origin, from the tail up to the head, with fin and
 * snout added on opposite sides. Later shapes overlap earlier ones to hide the joins.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A seahorse with a curled tail and a snout pointing forward.</summary>
public sealed class Seahorse : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var tail = new SKPath();
        tail.MoveTo(-0.02f, 0.2f);
        tail.CubicTo(-0.1f, 0.45f, 0.12f, 0.55f, 0.16f, 0.4f);
        // The second curve turns back inside the first to make the curl; the path stays open
        // because it is stroked, not filled.
        tail.CubicTo(0.18f, 0.3f, 0.06f, 0.3f, 0.06f, 0.38f);
        // The dark pass is wider by a.Line on each side, and the next stroke leaves that much
        // showing as a border.
        a.Stroke(tail, Hsl.Darker(look.Main, 0.45f), 0.09f + a.Line * 2);
        a.Stroke(tail, look.Main, 0.09f);
        using var body = new SKPath();
        body.MoveTo(0.06f, -0.38f);
        body.CubicTo(0.3f, -0.3f, 0.22f, 0.1f, 0.02f, 0.24f);
        body.CubicTo(-0.14f, 0.1f, -0.2f, -0.1f, -0.08f, -0.3f);
        body.Close();
        a.Shade(body, look.Main);
        a.Polygon(look.Second, true, -0.12f, -0.2f, -0.3f, -0.12f, -0.14f, 0.02f);
        a.Ellipse(0.06f, -0.42f, 0.13f, 0.12f, look.Main, round: true);
        // Begins at x = 0.14, inside the head's right edge at 0.19, so the snout grows out of it.
        a.Box(0.14f, -0.44f, 0.38f, -0.37f, look.Main, 0.03f);
        a.Polygon(look.Second, true, -0.02f, -0.52f, 0.02f, -0.56f, 0.06f, -0.52f);
        a.Ellipse(0.09f, -0.45f, 0.03f, 0.03f, new SKColor(25, 20, 30), outline: false);
        for (var i = 0; i < 4; i++) a.StrokeLine(0.0f, -0.2f + i * 0.1f, 0.16f, -0.22f + i * 0.1f, Hsl.Darker(look.Main, 0.25f), 0.015f);
    }
}
