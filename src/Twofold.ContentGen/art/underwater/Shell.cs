/*
 * Paints a closed fan, seven ribs and a small hinge piece over the point where the ribs meet.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A scallop shell with ribs fanning from its hinge.</summary>
public sealed class Shell : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.04f);
        using var fan = new SKPath();
        fan.MoveTo(0, -0.04f);
        fan.LineTo(-0.44f, -0.36f);
        fan.CubicTo(-0.4f, -0.62f, 0.4f, -0.62f, 0.44f, -0.36f);
        fan.Close();
        a.Shade(fan, look.Main);
        // The centre rib ends at y = -0.55 and the outer two at -0.43, following the fan's curved
        // top edge.
        for (var i = -3; i <= 3; i++) a.StrokeLine(0, -0.05f, i * 0.12f, -0.55f + Math.Abs(i) * 0.04f, Hsl.Darker(look.Main, 0.25f), 0.018f);
        a.Polygon(Hsl.Darker(look.Main, 0.1f), true, -0.12f, 0, 0.12f, 0, 0.08f, -0.1f, -0.08f, -0.1f);
        a.Gloss(-0.15f, -0.45f, 0.12f, 0.05f, 0.5f);
    }
}
