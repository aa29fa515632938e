/*
 * Paints a shed back to front: wall, board lines, roof, door and handle, window, then the flower
 * box and its flowers. The window's contents come from look.Variant, while the generator seeded
 * with look.Detail is used just for the box's wood.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Garden;

/// <summary>A painted wooden shed with a pitched roof, a door and a small window with a flower box.</summary>
public sealed class GardenShed : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The window: one bar, a cross of bars, or a curtain.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("window", new SKRect(0.09f, -0.53f, 0.41f, -0.29f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.64f, 0.06f);
        a.Box(-0.52f, -0.7f, 0.52f, 0, look.Main);
        for (var i = 1; i < 7; i++) a.StrokeLine(-0.52f + i * 0.148f, -0.68f, -0.52f + i * 0.148f, -0.02f, Hsl.Darker(look.Main, 0.2f), 0.012f);
        a.Polygon(look.Second, true, -0.64f, -0.66f, 0, -1.04f, 0.64f, -0.66f);
        a.Box(-0.36f, -0.5f, -0.08f, 0, Hsl.Darker(look.Main, 0.3f), 0.02f);
        a.Ellipse(-0.13f, -0.25f, 0.025f, 0.025f, new SKColor(230, 200, 90), outline: false);
        a.Box(0.1f, -0.52f, 0.4f, -0.3f, new SKColor(170, 215, 240), 0.02f);
        // The 3 matches the count in Parts, and the bars and curtain stay within the glass.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.StrokeLine(0.25f, -0.52f, 0.25f, -0.3f, SKColors.White, 0.02f);
                break;
            case 1:
                a.StrokeLine(0.25f, -0.52f, 0.25f, -0.3f, SKColors.White, 0.02f);
                a.StrokeLine(0.1f, -0.41f, 0.4f, -0.41f, SKColors.White, 0.02f);
                break;
            default:
                // The using statement has its own parentheses because C# doesn't allow a using
                // declaration directly in a switch section.
                using (var drape = ArtContext.Poly(0.11f, -0.51f, 0.3f, -0.51f, 0.11f, -0.33f)) a.Flat(drape, Hsl.Lighter(look.Accent, 0.3f));
                break;
        }
        // Comes after the window so that it covers the lower edge of the frame.
        a.Box(0.08f, -0.3f, 0.42f, -0.24f, Palette.Wood(rng));
        for (var i = 0; i < 4; i++) a.Ellipse(0.12f + i * 0.09f, -0.32f, 0.04f, 0.04f, look.Accent, outline: false);
    }
}
