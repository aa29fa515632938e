/*
 * Draws both legs first, then lays the back slats and the seat across them, with the ground at y =
 * 0.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A park bench: wooden slats on curly iron legs.</summary>
public sealed class Bench : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.58f, 0.04f);
        var iron = new SKColor(55, 60, 70);
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            using var leg = new SKPath();
            leg.MoveTo(x - 0.06f, 0);
            leg.QuadTo(x - 0.02f, -0.12f, x, -0.22f);
            leg.LineTo(x, -0.48f);
            // Starts a second foot in the same path; both feet curve up to the joint at y = -0.22.
            leg.MoveTo(x + 0.06f, 0);
            leg.QuadTo(x + 0.02f, -0.12f, x, -0.22f);
            a.Stroke(leg, iron, 0.035f);
        }
        // Slats are 0.05 tall at a pitch of 0.07, leaving gaps of 0.02, and each is a little
        // lighter than the one above.
        for (var i = 0; i < 3; i++) a.Box(-0.56f, -0.48f + i * 0.07f, 0.56f, -0.43f + i * 0.07f, Hsl.Lighter(look.Main, i * 0.05f), 0.015f);
        a.Box(-0.58f, -0.24f, 0.58f, -0.19f, look.Main, 0.015f);
        a.Box(-0.56f, -0.2f, 0.56f, -0.16f, Hsl.Darker(look.Main, 0.15f), 0.015f);
    }
}
