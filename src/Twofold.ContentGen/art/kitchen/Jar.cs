/*
 * Draws the jar from the glass inwards, then the cloth and its tie over the top. Only the mark on
 * the label depends on the variant.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A jar of jam with a gingham cloth tied over its lid.</summary>
public sealed class Jar : PropArt
{
    /// <summary>Its label: a fruit, a written line, or blank.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("label", new SKRect(-0.13f, -0.38f, 0.13f, -0.22f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.32f, 0.04f);
        // The glass is slightly transparent and 0.04 wider than the jam on each side, so it shows
        // as a rim.
        a.Box(-0.28f, -0.66f, 0.28f, 0, Hsl.WithAlpha(new SKColor(220, 235, 245), 0.9f), 0.08f);
        a.Box(-0.24f, -0.54f, 0.24f, -0.04f, look.Main, 0.06f);
        a.Box(-0.16f, -0.4f, 0.16f, -0.2f, new SKColor(250, 246, 230), 0.03f);
        // Variant 2 matches no case and leaves the label blank.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(0, -0.3f, 0.07f, 0.06f, Hsl.Darker(look.Main, 0.2f), outline: false);
                break;
            case 1:
                a.Box(-0.11f, -0.33f, 0.11f, -0.27f, new SKColor(60, 50, 50), outline: false);
                break;
        }
        a.Polygon(look.Second, true, -0.34f, -0.66f, -0.24f, -0.86f, 0.24f, -0.86f, 0.34f, -0.66f);
        // The tie covers the cloth's lower edge at -0.66.
        a.Box(-0.3f, -0.7f, 0.3f, -0.64f, Hsl.Darker(look.Second, 0.25f), 0.02f);
        // The stripes spread from 0.2 to 0.26 on the way down, following the flare of the cloth.
        for (var i = 0; i < 3; i++) a.StrokeLine(-0.2f + i * 0.2f, -0.84f, -0.26f + i * 0.26f, -0.68f, Hsl.WithAlpha(SKColors.White, 0.7f), 0.03f);
        a.Gloss(-0.18f, -0.45f, 0.04f, 0.14f, 0.6f);
    }
}
