/*
 * Paints both halves of the crab in one loop by multiplying x by side, then lays the body over
 * them and adds the mouth. Limbs come first so that the body covers the parts that run in under
 * it.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A red crab with raised claws and eyes on stalks.</summary>
public sealed class Crab : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.04f);
        // Stepping by 2 visits -1 and 1 and skips 0, which would flatten the limbs onto the centre
        // line.
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 3; i++)
            {
                using var leg = new SKPath();
                leg.MoveTo(side * 0.2f, -0.18f + i * 0.04f);
                // The feet land on the ground line y = 0, spread to 0.46, 0.49 and 0.52 from the
                // centre.
                leg.QuadTo(side * (0.42f + i * 0.04f), -0.24f + i * 0.04f, side * (0.46f + i * 0.03f), 0);
                a.Stroke(leg, Hsl.Darker(look.Main, 0.25f), 0.04f);
            }
            using var arm = new SKPath();
            arm.MoveTo(side * 0.22f, -0.3f);
            arm.QuadTo(side * 0.42f, -0.36f, side * 0.44f, -0.5f);
            a.Stroke(arm, Hsl.Darker(look.Main, 0.2f), 0.06f);
            using var claw = new SKPath();
            claw.MoveTo(side * 0.44f, -0.48f);
            claw.CubicTo(side * 0.62f, -0.52f, side * 0.6f, -0.72f, side * 0.46f, -0.7f);
            // These two lines cut the notch between the pincers, dipping to y = -0.6 between tips
            // at -0.7 and -0.66.
            claw.LineTo(side * 0.46f, -0.6f);
            claw.LineTo(side * 0.36f, -0.66f);
            claw.CubicTo(side * 0.32f, -0.56f, side * 0.36f, -0.5f, side * 0.44f, -0.48f);
            a.Shade(claw, look.Main);
            a.StrokeLine(side * 0.08f, -0.34f, side * 0.1f, -0.5f, Hsl.Darker(look.Main, 0.3f), 0.025f);
            a.Ellipse(side * 0.1f, -0.52f, 0.05f, 0.05f, SKColors.White);
            a.Ellipse(side * 0.1f, -0.52f, 0.022f, 0.022f, new SKColor(25, 25, 30), outline: false);
        }
        a.Ellipse(0, -0.22f, 0.26f, 0.15f, look.Main, round: true);
        using var smile = new SKPath();
        // Skia measures arc angles clockwise from the right, so 20 to 160 degrees passes through
        // the bottom of the oval and curves like a smile.
        smile.AddArc(new SKRect(-0.07f, -0.27f, 0.07f, -0.17f), 20, 140);
        a.Stroke(smile, Hsl.Darker(look.Main, 0.5f), 0.015f);
    }
}
