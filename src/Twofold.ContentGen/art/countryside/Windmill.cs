/*
 * Paints a windmill back to front: tower, cap, door, window, four sails and the hub. One sail is
 * described lying to the right of the hub, and the canvas is turned to place each copy.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A tapering windmill with four sails.</summary>
public sealed class Windmill : PropArt
{
    /// <summary>Its window: bright glass or a dark opening.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("window", new SKRect(-0.08f, -0.58f, 0.08f, -0.42f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.06f);
        a.Polygon(look.Main, true, -0.26f, 0, -0.15f, -0.7f, 0.15f, -0.7f, 0.26f, 0);
        a.Polygon(look.Second, true, -0.2f, -0.68f, 0, -0.86f, 0.2f, -0.68f);
        a.Box(-0.08f, -0.28f, 0.08f, 0, look.Accent, 0.06f);
        // Both windows fill the same box, inside the "window" rectangle in Parts.
        if (look.Variant(0, 2) == 0) a.Box(-0.06f, -0.56f, 0.06f, -0.44f, new SKColor(200, 230, 250));
        else a.Box(-0.06f, -0.56f, 0.06f, -0.44f, new SKColor(50, 50, 70));
        for (var i = 0; i < 4; i++)
        {
            a.Canvas.Save();
            // Turns about the hub at (0, -0.72), giving 20, 110, 200 and 290 degrees. Save and
            // Restore wrap each turn, otherwise the angles would add up and the hub would be drawn
            // rotated too.
            a.Canvas.RotateDegrees(20 + i * 90, 0, -0.72f);
            using var sail = new SKPath();
            sail.AddRect(new SKRect(0.04f, -0.78f, 0.5f, -0.66f));
            a.Shade(sail, new SKColor(245, 240, 225));
            for (var x = 0.12f; x < 0.5f; x += 0.09f) a.StrokeLine(x, -0.78f, x, -0.66f, new SKColor(150, 120, 90), 0.012f);
            a.StrokeLine(0, -0.72f, 0.5f, -0.72f, new SKColor(120, 90, 60), 0.03f);
            a.Canvas.Restore();
        }
        // Comes after the sails to cover the point where their spars meet.
        a.Ellipse(0, -0.72f, 0.05f, 0.05f, Hsl.Darker(look.Second, 0.2f), round: true);
    }
}
