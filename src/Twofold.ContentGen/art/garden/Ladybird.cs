/*
 * Paints the leaf first as the ground for the insect, then head, body, wing line and spots, each
 * over the one before.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A ladybird seen from above and a little to the side, on a leaf.</summary>
public sealed class Ladybird : PropArt
{
    public override SKRect Bounds => new(-0.62f, -0.56f, 0.62f, 0.05f);

    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(-0.6f, -0.05f);
        leaf.QuadTo(0, -0.42f, 0.6f, -0.05f);
        leaf.QuadTo(0, 0.1f, -0.6f, -0.05f);
        a.Shade(leaf, new SKColor(90, 165, 70));
        // The head spans x = 0.2 to 0.44 and the body reaches 0.3, so painting the body afterwards
        // tucks the head's inner part under it.
        a.Ellipse(0.32f, -0.24f, 0.12f, 0.1f, new SKColor(30, 30, 35));
        a.Ellipse(0, -0.26f, 0.3f, 0.24f, look.Main, round: true);
        a.StrokeLine(0, -0.48f, 0, -0.04f, new SKColor(30, 30, 35), 0.025f);
        foreach (var (x, y) in new[] { (-0.15f, -0.34f), (0.14f, -0.32f), (-0.12f, -0.16f), (0.14f, -0.16f) })
            a.Ellipse(x, y, 0.05f, 0.05f, new SKColor(30, 30, 35), outline: false);
    }
}
