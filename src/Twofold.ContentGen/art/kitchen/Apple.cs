/*
 * Draws an apple as a closed curve with a stalk and highlight, plus a leaf that one variant leaves
 * out.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A shiny apple with a stalk and a leaf to one side.</summary>
public sealed class Apple : PropArt
{
    public override bool Asymmetric => true;

    public override IReadOnlyList<ArtPart> Parts { get; } = [new("leaf", new SKRect(0.0f, -1.04f, 0.4f, -0.78f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.42f, 0.05f);
        using var body = new SKPath();
        body.MoveTo(0, -0.74f);
        // Four curves run clockwise from the dip at the top. The left pair mirrors the right, so a
        // change to one side needs the same change with x negated on the other.
        body.CubicTo(0.28f, -0.86f, 0.54f, -0.62f, 0.42f, -0.3f);
        body.CubicTo(0.34f, -0.06f, 0.16f, 0.02f, 0, -0.06f);
        body.CubicTo(-0.16f, 0.02f, -0.34f, -0.06f, -0.42f, -0.3f);
        body.CubicTo(-0.54f, -0.62f, -0.28f, -0.86f, 0, -0.74f);
        body.Close();
        a.Round(body, look.Main);
        a.StrokeLine(0, -0.72f, 0.06f, -0.94f, new SKColor(100, 70, 40), 0.05f);
        // Variant 0 has the leaf and 1 lacks it. The stalk stays in both, so the leaf alone tells
        // them apart.
        if (look.Variant(0, 2) == 0)
        {
            using var leaf = new SKPath();
            leaf.MoveTo(0.05f, -0.88f);
            leaf.QuadTo(0.22f, -1.0f, 0.34f, -0.9f);
            leaf.QuadTo(0.2f, -0.8f, 0.05f, -0.88f);
            a.Shade(leaf, look.Second);
        }
        a.Gloss(-0.2f, -0.5f, 0.08f, 0.13f, 0.7f);
    }
}
