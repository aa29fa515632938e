/*
 * Stacks three blocks, two below and one across them, through one helper that draws a front face,
 * a top and a right side. Later blocks cover the sides and tops of earlier ones, so the order of
 * calls is the depth. A shared generator, seeded with look.Detail, gives one draw per block for
 * the colour of its shape.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A little stack of wooden blocks, each with a painted shape.</summary>
public sealed class Blocks : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The shape on the top block's face.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("symbol", new SKRect(-0.24f, -0.66f, 0.0f, -0.42f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.54f, 0.05f);
        Block(a, -0.5f, -0.36f, look.Main, 0, rng);
        Block(a, -0.12f, -0.36f, look.Second, 1, rng);
        // Rests on both lower blocks, with its bottom edge at y = -0.36. Only this block takes its
        // shape from the look, and its face centre (-0.12, -0.54) is the middle of the rectangle
        // in Parts.
        Block(a, -0.3f, -0.72f, look.Accent, look.Variant(0, 3), rng);
    }

    static void Block(ArtContext a, float left, float top, SKColor color, int shape, SeededRandom rng)
    {
        const float Size = 0.36f;
        // Top and side are slanted quads shifted 0.08 right and 0.06 up, sharing their edges with
        // the front face.
        a.Polygon(Hsl.Lighter(color, 0.25f), true, left, top, left + 0.08f, top - 0.06f, left + Size + 0.08f, top - 0.06f, left + Size, top);
        a.Polygon(Hsl.Darker(color, 0.2f), true, left + Size, top, left + Size + 0.08f, top - 0.06f, left + Size + 0.08f, top + Size - 0.06f, left + Size, top + Size);
        a.Box(left, top, left + Size, top + Size, color, 0.02f);
        var cx = left + Size / 2;
        var cy = top + Size / 2;
        var ink = rng.Chance(0.5) ? SKColors.White : new SKColor(250, 230, 120);
        // Shape 0 is a circle, 1 a triangle, and any other value a square.
        switch (shape)
        {
            case 0:
                a.Ellipse(cx, cy, 0.1f, 0.1f, ink);
                break;
            case 1:
                a.Polygon(ink, true, cx, cy - 0.11f, cx + 0.11f, cy + 0.09f, cx - 0.11f, cy + 0.09f);
                break;
            default:
                a.Box(cx - 0.09f, cy - 0.09f, cx + 0.09f, cy + 0.09f, ink, 0.01f);
                break;
        }
    }
}
