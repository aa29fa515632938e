/*
 * Layers a plate, a slice of cake and an optional topping, back to front. The slice is made of a
 * front face, a cream stripe, a lighter top and a darker side, which together suggest a solid
 * block. The topping comes last because it sits on the top face.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A plate seen from slightly above with a slice of cake on it.</summary>
public sealed class Plate : PropArt
{
    /// <summary>What tops the slice: one cherry, two, or none.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("topping", new SKRect(-0.28f, -0.6f, 0.1f, -0.39f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, -0.05f, 0.66f, 0.13f, 0.25f);
        a.Ellipse(0, -0.12f, 0.62f, 0.18f, new SKColor(246, 246, 250));
        a.Ellipse(0, -0.13f, 0.44f, 0.12f, new SKColor(232, 234, 240), outline: false);
        using var rim = new SKPath();
        rim.AddOval(new SKRect(-0.55f, -0.28f, 0.55f, 0.03f));
        a.Stroke(rim, look.Second, 0.025f);
        var sponge = look.Main;
        var cream = Hsl.Lighter(look.Main, 0.65f);
        a.Polygon(sponge, true, -0.3f, -0.16f, 0.26f, -0.1f, 0.26f, -0.34f, -0.3f, -0.4f);
        // The cream falls by 0.06 from left to right, as the front face's edges do, so the stripe
        // stays parallel to them.
        a.Polygon(cream, false, -0.3f, -0.28f, 0.26f, -0.22f, 0.26f, -0.25f, -0.3f, -0.31f);
        a.Polygon(Hsl.Lighter(sponge, 0.2f), true, -0.3f, -0.4f, 0.26f, -0.34f, 0.1f, -0.44f, -0.42f, -0.46f);
        // This side reuses the corners (-0.3, -0.4) and (-0.42, -0.46) of the top face; move them
        // together or a gap opens.
        a.Polygon(Hsl.Darker(sponge, 0.1f), true, -0.42f, -0.46f, -0.3f, -0.4f, -0.3f, -0.16f, -0.42f, -0.22f);
        // The third variant has no case and leaves the slice bare, which still counts towards the
        // 3 declared in Parts.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(-0.08f, -0.5f, 0.07f, 0.07f, look.Accent, round: true);
                break;
            case 1:
                a.Ellipse(-0.2f, -0.5f, 0.06f, 0.06f, look.Accent, round: true);
                a.Ellipse(0.02f, -0.47f, 0.06f, 0.06f, look.Accent, round: true);
                break;
        }
    }
}
