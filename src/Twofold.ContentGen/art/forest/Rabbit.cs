/*
 * Paints a rabbit facing right, back to front: tail, body, foot, ears, head, then eye and nose.
 * The body covers part of the tail, and the head covers the bottoms of the ears.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A sitting rabbit, long ears up, cotton tail behind.</summary>
public sealed class Rabbit : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.04f);
        a.Ellipse(-0.36f, -0.18f, 0.08f, 0.08f, SKColors.White, round: true);
        a.Ellipse(-0.06f, -0.24f, 0.3f, 0.24f, look.Main, round: true);
        a.Ellipse(0.14f, -0.04f, 0.12f, 0.05f, Hsl.Lighter(look.Main, 0.3f));
        // Each pass paints a whole ear, with the pink oval inset by 0.025 at the sides and 0.04 at
        // top and bottom to leave a rim of fur.
        foreach (var dx in new[] { 0.08f, 0.2f })
        {
            using var ear = new SKPath();
            ear.AddOval(new SKRect(dx - 0.05f, -0.94f, dx + 0.05f, -0.56f));
            a.Shade(ear, look.Main);
            using var inner = new SKPath();
            inner.AddOval(new SKRect(dx - 0.025f, -0.9f, dx + 0.025f, -0.6f));
            a.Flat(inner, new SKColor(245, 175, 185));
        }
        a.Ellipse(0.18f, -0.5f, 0.17f, 0.15f, look.Main, round: true);
        a.Ellipse(0.24f, -0.53f, 0.025f, 0.03f, new SKColor(30, 25, 30), outline: false);
        a.Ellipse(0.34f, -0.47f, 0.025f, 0.02f, new SKColor(240, 130, 150), outline: false);
    }
}
