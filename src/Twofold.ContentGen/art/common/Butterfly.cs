/*
 * Draws the wings one side at a time, mirrored by multiplying x by side, then lays the body and
 * antennae over the join. Only the eye spot on the right upper wing follows look.Variant; the
 * other shapes are fixed.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Common;

/// <summary>A butterfly with spotted wings.</summary>
public sealed class Butterfly : PropArt
{
    public override bool Floats => true;

    /// <summary>The eye spot on its right upper wing: one, none, or two small ones.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("wing spot", new SKRect(0.2f, -0.35f, 0.4f, -0.15f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            using var upper = new SKPath();
            upper.MoveTo(0, -0.05f);
            upper.CubicTo(side * 0.2f, -0.55f, side * 0.55f, -0.5f, side * 0.48f, -0.15f);
            upper.QuadTo(side * 0.3f, 0, 0, -0.02f);
            a.Shade(upper, look.Main);
            using var lower = new SKPath();
            lower.MoveTo(0, 0);
            lower.CubicTo(side * 0.4f, 0.02f, side * 0.42f, 0.4f, side * 0.18f, 0.38f);
            lower.QuadTo(side * 0.05f, 0.3f, 0, 0.05f);
            a.Shade(lower, Hsl.Darker(look.Main, 0.1f));
            // The left wing keeps value 0, one large spot, so the variants alter the right wing
            // alone. Value 1 matches neither test below and leaves that wing without an eye spot.
            var spot = side > 0 ? look.Variant(0, 3) : 0;
            if (spot == 0) a.Ellipse(side * 0.3f, -0.25f, 0.07f, 0.07f, look.Accent, round: true);
            if (spot == 2)
            {
                // The two small spots together span x 0.21 to 0.39 and y -0.34 to -0.18, which
                // keeps them within the rectangle declared in Parts.
                a.Ellipse(side * 0.25f, -0.3f, 0.04f, 0.04f, look.Accent, round: true);
                a.Ellipse(side * 0.35f, -0.22f, 0.04f, 0.04f, look.Accent, round: true);
            }
            a.Ellipse(side * 0.17f, 0.2f, 0.05f, 0.05f, look.Second, round: true);
        }
        a.Ellipse(0, 0.02f, 0.045f, 0.28f, new SKColor(50, 40, 40));
        using var antenna = new SKPath();
        antenna.MoveTo(-0.02f, -0.24f);
        antenna.QuadTo(-0.08f, -0.42f, -0.16f, -0.46f);
        // Starts a new contour, so both antennae share one path without a line joining them.
        antenna.MoveTo(0.02f, -0.24f);
        antenna.QuadTo(0.08f, -0.42f, 0.16f, -0.46f);
        a.Stroke(antenna, new SKColor(50, 40, 40), 0.025f);
    }
}
