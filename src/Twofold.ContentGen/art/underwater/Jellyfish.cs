/*
 * Paints five wavy tentacles and then a slightly see-through bell over their upper ends, centred
 * near the origin and with no ground shadow.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A see-through jellyfish bell trailing wavy tentacles.</summary>
public sealed class Jellyfish : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = -0.2f + i * 0.1f;
            using var tentacle = new SKPath();
            // Starts at -0.05, above the bell's lower edge at -0.02, so the bell overlaps the root
            // and no gap shows.
            tentacle.MoveTo(x, -0.05f);
            tentacle.CubicTo(x + 0.08f, 0.12f, x - 0.08f, 0.3f, x + 0.03f, 0.55f);
            a.Stroke(tentacle, Hsl.WithAlpha(Hsl.Lighter(look.Main, 0.2f), 0.85f), 0.03f);
        }
        using var bell = new SKPath();
        bell.MoveTo(-0.32f, -0.02f);
        bell.CubicTo(-0.34f, -0.5f, 0.34f, -0.5f, 0.32f, -0.02f);
        // Four scallops of 0.16 run from right to left across the 0.64 wide edge, ending at the
        // bell's first point. Each dips to 0.02, since a quadratic curve goes halfway to its
        // control point.
        for (var i = 0; i < 4; i++) bell.QuadTo(0.32f - i * 0.16f - 0.08f, 0.06f, 0.32f - (i + 1) * 0.16f, -0.02f);
        bell.Close();
        a.Round(bell, Hsl.WithAlpha(look.Main, 0.9f));
        a.Ellipse(0, -0.18f, 0.14f, 0.08f, Hsl.WithAlpha(look.Accent, 0.6f), outline: false);
        a.Gloss(-0.12f, -0.3f, 0.1f, 0.06f, 0.7f);
    }
}
