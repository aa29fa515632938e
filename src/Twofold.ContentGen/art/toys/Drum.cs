/*
 * Paints the drum as a box closed by an ellipse below and another above, with the cords laid on
 * between them and the sticks last, so later shapes cover the edges of earlier ones.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A toy drum with zig-zag cords and two sticks crossed on top.</summary>
public sealed class Drum : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.05f);
        a.Box(-0.44f, -0.54f, 0.44f, -0.06f, look.Main, 0.04f);
        a.Ellipse(0, -0.06f, 0.44f, 0.08f, look.Second);
        using var zig = new SKPath();
        zig.MoveTo(-0.4f, -0.48f);
        // Even i goes down and odd i goes up: the points run (-0.3, -0.12), (-0.2, -0.48) and so
        // on, ending at the top at x = 0.4.
        for (var i = 0; i < 8; i++) zig.LineTo(-0.4f + (i + 1) * 0.1f, i % 2 == 0 ? -0.12f : -0.48f);
        a.Stroke(zig, SKColors.White, 0.025f);
        a.Ellipse(0, -0.54f, 0.44f, 0.1f, new SKColor(250, 245, 232));
        using var rim = new SKPath();
        // This oval has the same bounds as the drumhead ellipse above, so the two must be moved
        // together.
        rim.AddOval(new SKRect(-0.44f, -0.64f, 0.44f, -0.44f));
        a.Stroke(rim, look.Second, 0.04f);
        a.StrokeLine(-0.4f, -0.8f, 0.2f, -0.58f, new SKColor(200, 150, 100), 0.035f);
        a.StrokeLine(0.4f, -0.8f, -0.2f, -0.58f, new SKColor(200, 150, 100), 0.035f);
        a.Ellipse(-0.4f, -0.8f, 0.04f, 0.04f, look.Accent, round: true);
        a.Ellipse(0.4f, -0.8f, 0.04f, 0.04f, look.Accent, round: true);
    }
}
