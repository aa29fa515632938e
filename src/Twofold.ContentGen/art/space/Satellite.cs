/*
 * Draws the craft level and turns it 15 degrees anticlockwise through the canvas, so the
 * coordinates below stay square. Panels come first, then the body, mast and dish.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>A satellite with solar panels and a dish pointing one way.</summary>
public sealed class Satellite : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Canvas.Save();
        a.Canvas.RotateDegrees(-15);
        foreach (var side in new[] { -1, 1 })
        {
            a.StrokeLine(side * 0.14f, 0, side * 0.24f, 0, new SKColor(150, 150, 160), 0.03f);
            // Gives the left edge of a panel 0.4 wide: -0.64 to -0.24 on one side, 0.24 to 0.64 on
            // the other, each meeting its strut.
            var left = side < 0 ? -0.64f : 0.24f;
            a.Box(left, -0.14f, left + 0.4f, 0.14f, look.Second, 0.01f);
            for (var i = 1; i < 4; i++) a.StrokeLine(left + i * 0.1f, -0.14f, left + i * 0.1f, 0.14f, Hsl.Darker(look.Second, 0.35f), 0.012f);
            a.StrokeLine(left, 0, left + 0.4f, 0, Hsl.Darker(look.Second, 0.35f), 0.012f);
        }
        a.Box(-0.14f, -0.18f, 0.14f, 0.18f, look.Main, 0.03f);
        a.StrokeLine(0, -0.18f, 0.08f, -0.34f, new SKColor(150, 150, 160), 0.025f);
        using var dish = new SKPath();
        // Starting at 200 rather than 180 degrees tips the half oval to the right; closing it
        // draws the straight rim.
        dish.AddArc(new SKRect(-0.02f, -0.44f, 0.2f, -0.26f), 200, 180);
        dish.Close();
        a.Shade(dish, new SKColor(230, 230, 235));
        a.Ellipse(0.2f, -0.4f, 0.025f, 0.025f, look.Accent, outline: false);
        a.Canvas.Restore();
    }
}
