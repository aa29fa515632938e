/*
 * Builds the castle back to front: side towers, front wall, central keep, then door, window, flag
 * and shells. The wall tones are all derived from look.Main, and variant slot 0 decides what fills
 * the window.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Beach;

/// <summary>A sandcastle with towers, battlements, a door and a flag.</summary>
public sealed class Sandcastle : PropArt
{
    /// <summary>The tower's window: a dark slit, or a shell pressed in its place.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("window", new SKRect(-0.07f, -0.68f, 0.07f, -0.54f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.56f, 0.05f);
        var sand = look.Main;
        foreach (var x in new[] { -0.38f, 0.38f })
        {
            a.Box(x - 0.14f, -0.62f, x + 0.14f, 0, Hsl.Darker(sand, 0.05f));
            // Teeth are 0.08 wide with gaps of 0.02, so three fill the tower's 0.28 exactly. They
            // dip 0.02 into the tower to leave no gap.
            for (var k = 0; k < 3; k++) a.Box(x - 0.14f + k * 0.1f, -0.7f, x - 0.06f + k * 0.1f, -0.6f, Hsl.Darker(sand, 0.05f));
        }
        a.Box(-0.26f, -0.42f, 0.26f, 0, sand);
        for (var k = 0; k < 4; k++) a.Box(-0.26f + k * 0.14f, -0.5f, -0.18f + k * 0.14f, -0.4f, sand);
        // Covers the two middle teeth of the front wall, leaving one visible on each side.
        a.Box(-0.14f, -0.78f, 0.14f, -0.4f, Hsl.Lighter(sand, 0.05f));
        a.Polygon(Hsl.Lighter(sand, 0.05f), true, -0.16f, -0.78f, 0, -0.9f, 0.16f, -0.78f);
        using var door = new SKPath();
        door.MoveTo(-0.08f, 0);
        door.LineTo(-0.08f, -0.16f);
        // The arc starts at (-0.08, -0.16), where the last line ended, and passing false continues
        // the same outline.
        door.ArcTo(new SKRect(-0.08f, -0.24f, 0.08f, -0.08f), 180, 180, false);
        door.LineTo(0.08f, 0);
        door.Close();
        a.Shade(door, Hsl.Darker(sand, 0.4f));
        if (look.Variant(0, 2) == 0) a.Box(-0.04f, -0.66f, 0.04f, -0.56f, Hsl.Darker(sand, 0.4f), 0.02f);
        else a.Ellipse(0, -0.61f, 0.05f, 0.05f, look.Second, round: true);
        a.StrokeLine(0, -0.9f, 0, -0.99f, new SKColor(120, 90, 60), 0.015f);
        a.Polygon(look.Accent, true, 0, -0.99f, 0.14f, -0.96f, 0, -0.93f);
        for (var i = 0; i < 5; i++) a.Ellipse(-0.5f + i * 0.25f, -0.03f, 0.04f, 0.025f, look.Second, outline: false);
    }
}
