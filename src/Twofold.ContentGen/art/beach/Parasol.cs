/*
 * Draws the pole in plain coordinates, then turns the canvas about the pole's top so that the
 * canopy tilts while staying attached.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A striped beach umbrella planted at a slant.</summary>
public sealed class Parasol : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.5f, 0.06f, 0.25f);
        a.StrokeLine(0, 0, -0.16f, -0.8f, new SKColor(240, 240, 235), 0.035f);
        a.Canvas.Save();
        a.Canvas.RotateDegrees(-11, -0.16f, -0.8f);
        using var canopy = new SKPath();
        canopy.MoveTo(-0.7f, -0.62f);
        canopy.QuadTo(-0.16f, -1.12f, 0.38f, -0.62f);
        // Six scallops of 0.18 run right to left and cover 1.08, ending at the starting corner x =
        // -0.7.
        for (var i = 0; i < 6; i++) canopy.QuadTo(0.38f - i * 0.18f - 0.09f, -0.56f, 0.38f - (i + 1) * 0.18f, -0.62f);
        canopy.Close();
        a.Shade(canopy, look.Main, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(canopy, antialias: true);
        // Stepping by two colours alternate panels, 0, 2 and 4.
        for (var i = 0; i < 6; i += 2)
        {
            using var wedge = ArtContext.Poly(-0.16f, -0.9f, -0.7f + i * 0.18f, -0.5f, -0.52f + i * 0.18f, -0.5f);
            a.Flat(wedge, look.Second);
        }
        // Ends only the clip; the rotation lasts until the outer Restore, so the outline and knob
        // tilt too.
        a.Canvas.Restore();
        a.Outline(canopy, look.Main);
        a.Ellipse(-0.16f, -0.88f, 0.03f, 0.03f, look.Second);
        a.Canvas.Restore();
    }
}
