/*
 * Draws a sled from the runner upwards, with struts and deck painted over it and the rope last, so
 * the rope crosses in front of the deck.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Winter;

/// <summary>A wooden sled on curled runners with a tow rope.</summary>
public sealed class Sled : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.66f, 0.04f);
        using var runner = new SKPath();
        runner.MoveTo(-0.6f, -0.04f);
        runner.LineTo(0.5f, -0.04f);
        runner.QuadTo(0.7f, -0.06f, 0.66f, -0.24f);
        // The same path is stroked twice: 0.05 wide in a dark shade, then 0.03 on top, leaving a
        // 0.01 rim on each side.
        a.Stroke(runner, Hsl.Darker(look.Second, 0.3f), 0.05f);
        a.Stroke(runner, look.Second, 0.03f);
        foreach (var x in new[] { -0.4f, 0.3f }) a.Box(x - 0.03f, -0.2f, x + 0.03f, -0.04f, look.Second);
        a.Box(-0.6f, -0.28f, 0.5f, -0.18f, look.Main, 0.03f);
        // Seams fall at x = -0.33, -0.06 and 0.21, giving four boards.
        for (var i = 1; i < 4; i++) a.StrokeLine(-0.6f + i * 0.27f, -0.27f, -0.6f + i * 0.27f, -0.19f, Hsl.Darker(look.Main, 0.3f), 0.012f);
        using var rope = new SKPath();
        rope.MoveTo(0.62f, -0.22f);
        rope.QuadTo(0.7f, 0, 0.5f, -0.02f);
        rope.QuadTo(-0.2f, -0.1f, -0.78f, -0.38f);
        a.Stroke(rope, look.Accent, 0.018f);
    }
}
