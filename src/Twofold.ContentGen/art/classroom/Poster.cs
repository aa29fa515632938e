/*
 * Draws a sheet with a coloured header, plain blocks standing in for the title's words, one of
 * three pictures and four corner pins. The wording comes from look.Variant and the picture from
 * the seeded generator, so either can change without disturbing the other.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A wall poster pinned at its corners: the alphabet, a number chart or a sunny landscape.</summary>
public sealed class Poster : PropArt
{
    public override bool Floats => true;

    /// <summary>The title across its top, in one of three wordings.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("title", new SKRect(-0.44f, -0.37f, 0.44f, -0.27f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Box(-0.5f, -0.4f, 0.5f, 0.4f, new SKColor(250, 248, 240), 0.01f);
        a.Box(-0.5f, -0.4f, 0.5f, -0.24f, look.Main, outline: false);
        var title = Hsl.Against(look.Main, 0.7f);
        // Each row lists the block widths of one wording, laid out from x = -0.42 with gaps of
        // 0.06. The second row gives blocks from -0.42 to 0.03 and from 0.09 to 0.44.
        float[][] words = [[0.3f, 0.2f, 0.25f], [0.45f, 0.35f], [0.15f, 0.4f, 0.15f]];
        var wordX = -0.42f;
        foreach (var word in words[look.Variant(0, 3)])
        {
            a.Box(wordX, -0.35f, wordX + word, -0.29f, title, 0.02f, outline: false);
            wordX += word + 0.06f;
        }
        switch (rng.Int(0, 3))
        {
            case 0:
                for (var r = 0; r < 3; r++)
                    for (var i = 0; i < 5; i++) a.Box(-0.4f + i * 0.17f, -0.16f + r * 0.17f, -0.3f + i * 0.17f, -0.06f + r * 0.17f, Hsl.Color(i * 70 + r * 30, 0.7f, 0.55f), 0.02f);
                break;
            case 1:
                // The bars share a base at y = 0.32 and each is 0.12 taller than the last, so the
                // fourth tops out at -0.16, clear of the header's edge at -0.24.
                for (var i = 0; i < 4; i++) a.Box(-0.36f + i * 0.2f, 0.32f - (i + 1) * 0.12f, -0.22f + i * 0.2f, 0.32f, look.Second);
                break;
            default:
                a.Ellipse(0.24f, -0.06f, 0.08f, 0.08f, new SKColor(250, 200, 60), outline: false);
                a.Polygon(look.Second, false, -0.48f, 0.38f, -0.1f, 0, 0.2f, 0.38f);
                a.Polygon(Hsl.Darker(look.Second, 0.2f), false, 0, 0.38f, 0.28f, 0.1f, 0.48f, 0.38f);
                break;
        }
        foreach (var (x, y) in new[] { (-0.46f, -0.36f), (0.46f, -0.36f), (-0.46f, 0.36f), (0.46f, 0.36f) })
            a.Ellipse(x, y, 0.025f, 0.025f, new SKColor(220, 60, 60), outline: false);
    }
}
