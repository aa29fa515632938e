/*
 * Paints six arms, then a head that covers their roots, then the face and three spots. The figure
 * hangs around the origin with no ground shadow, arms reaching down to y = 0.45.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A friendly octopus with curling arms.</summary>
public sealed class Octopus : PropArt
{
    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var edge = Hsl.Darker(look.Main, 0.45f);
        for (var i = 0; i < 6; i++)
        {
            var x = -0.25f + i * 0.1f;
            // The first three arms bend left and the rest bend right, so the outermost ends lie at
            // x = -0.53 and 0.53.
            var curl = i < 3 ? -1 : 1;
            using var arm = new SKPath();
            arm.MoveTo(x, 0);
            arm.CubicTo(x + curl * 0.05f, 0.25f, x + curl * 0.3f, 0.3f, x + curl * 0.28f, 0.45f);
            // Each arm gets its dark edge and its fill before the next one starts, so where arms
            // cross, the later one keeps a visible border.
            a.Stroke(arm, edge, 0.09f + a.Line * 2);
            a.Stroke(arm, look.Main, 0.09f);
        }
        using var head = new SKPath();
        head.MoveTo(-0.3f, 0.05f);
        head.CubicTo(-0.4f, -0.6f, 0.4f, -0.6f, 0.3f, 0.05f);
        head.Close();
        a.Round(head, look.Main);
        a.Ellipse(-0.1f, -0.12f, 0.06f, 0.07f, SKColors.White);
        a.Ellipse(0.1f, -0.12f, 0.06f, 0.07f, SKColors.White);
        a.Ellipse(-0.09f, -0.11f, 0.03f, 0.035f, new SKColor(25, 20, 30), outline: false);
        a.Ellipse(0.11f, -0.11f, 0.03f, 0.035f, new SKColor(25, 20, 30), outline: false);
        using var smile = new SKPath();
        // In Skia, 90 degrees is the bottom of the oval, so this 20 to 160 degree sweep turns the
        // mouth up at its ends.
        smile.AddArc(new SKRect(-0.06f, -0.06f, 0.06f, 0.02f), 20, 140);
        a.Stroke(smile, edge, 0.018f);
        for (var i = 0; i < 3; i++) a.Ellipse(-0.12f + i * 0.12f, -0.32f, 0.03f, 0.025f, look.Accent, outline: false);
        a.Gloss(-0.12f, -0.36f, 0.1f, 0.05f, 0.5f);
    }
}
