/*
 * Paints a ladybird on a leaf, back to front: leaf, head, body, wing line and spots. The body
 * covers the inner part of the head.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A ladybird seen from above and a little to the side, on a leaf.</summary>
public sealed class Ladybird : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>
    /// The 3 must equal the number of rows in Spots, since Draw chooses by Spots.Length.
    /// </summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("spots", new SKRect(-0.28f, -0.46f, 0.28f, -0.06f), 3)];

    /// <summary>
    /// Each row is one variant's spot centres: four, six or two, kept clear of the wing line at x
    /// 0.
    /// </summary>
    static readonly (float X, float Y)[][] Spots =
    [
        [(-0.15f, -0.34f), (0.14f, -0.32f), (-0.12f, -0.16f), (0.14f, -0.16f)],
        [(-0.15f, -0.36f), (0.14f, -0.36f), (-0.2f, -0.24f), (0.2f, -0.24f), (-0.12f, -0.13f), (0.12f, -0.13f)],
        [(-0.13f, -0.28f), (0.13f, -0.24f)],
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(-0.6f, -0.05f);
        leaf.QuadTo(0, -0.42f, 0.6f, -0.05f);
        leaf.QuadTo(0, 0.1f, -0.6f, -0.05f);
        a.Shade(leaf, new SKColor(90, 165, 70));
        a.Ellipse(0.32f, -0.24f, 0.12f, 0.1f, new SKColor(30, 30, 35));
        a.Ellipse(0, -0.26f, 0.3f, 0.24f, look.Main, round: true);
        a.StrokeLine(0, -0.48f, 0, -0.04f, new SKColor(30, 30, 35), 0.025f);
        foreach (var (x, y) in Spots[look.Variant(0, Spots.Length)])
            a.Ellipse(x, y, 0.065f, 0.065f, new SKColor(25, 25, 30), outline: false);
    }
}
