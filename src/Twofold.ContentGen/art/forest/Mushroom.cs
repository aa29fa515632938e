/*
 * Paints a toadstool: the stem first, so the cap hides its top, then one layout of spots and a
 * gloss over the cap.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Forest;

/// <summary>A toadstool: a spotted domed cap on a stout stem.</summary>
public sealed class Mushroom : PropArt
{
    /// <summary>
    /// The 2 must equal the number of rows in Spots, because Draw picks among Spots.Length; add a
    /// layout and both change.
    /// </summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("spots", new SKRect(-0.36f, -0.86f, 0.4f, -0.42f), 2)];

    /// <summary>
    /// One row per variant, five small spots or two large ones, each a centre and a horizontal
    /// radius.
    /// </summary>
    static readonly (float X, float Y, float R)[][] Spots =
    [
        [(-0.25f, -0.56f, 0.06f), (0.02f, -0.72f, 0.07f), (0.28f, -0.55f, 0.055f), (-0.05f, -0.5f, 0.04f), (0.18f, -0.76f, 0.035f)],
        [(-0.18f, -0.62f, 0.1f), (0.2f, -0.64f, 0.09f)],
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.36f, 0.05f);
        using var stem = new SKPath();
        stem.MoveTo(-0.16f, 0);
        stem.QuadTo(-0.12f, -0.3f, -0.14f, -0.48f);
        stem.LineTo(0.14f, -0.48f);
        stem.QuadTo(0.12f, -0.3f, 0.18f, 0);
        stem.Close();
        a.Shade(stem, new SKColor(248, 240, 222));
        using var cap = new SKPath();
        cap.MoveTo(-0.52f, -0.42f);
        cap.CubicTo(-0.5f, -0.95f, 0.5f, -0.95f, 0.52f, -0.42f);
        cap.QuadTo(0, -0.34f, -0.52f, -0.42f);
        cap.Close();
        a.Round(cap, look.Main);
        // Flattens each spot to 0.85 of its width and takes its colour from the cap's.
        foreach (var (x, y, r) in Spots[look.Variant(0, Spots.Length)]) a.Ellipse(x, y, r, r * 0.85f, Hsl.Against(look.Main, 0.75f), outline: false);
        a.Gloss(-0.2f, -0.74f, 0.12f, 0.06f, 0.5f);
    }
}
