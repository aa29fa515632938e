/*
 * Draws the dog side-on, facing right, with tail and legs first so that the body overlaps where
 * they join. The seeded generator decides the patch and the ear shape, while the look's variant
 * decides the collar. Keeping these sources apart lets the collar change without altering the rest
 * of the dog.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Park;

/// <summary>A dog standing side-on with its tail up, a collar and floppy or pointed ears.</summary>
public sealed class Dog : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its collar: a plain band, or a darker one with a tag.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("collar", new SKRect(0.29f, -0.53f, 0.45f, -0.38f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.56f, 0.04f);
        a.StrokeLine(-0.44f, -0.46f, -0.62f, -0.74f, look.Main, 0.06f);
        foreach (var x in new[] { -0.36f, -0.22f, 0.2f, 0.34f }) a.Box(x - 0.045f, -0.34f, x + 0.045f, 0, Hsl.Darker(look.Main, 0.1f), 0.03f);
        a.Ellipse(-0.02f, -0.42f, 0.44f, 0.17f, look.Main, round: true);
        // The draw happens whether or not a patch appears, so the ear choice below takes the
        // second number for any seed. Adding or moving a draw would change existing dogs.
        if (rng.Chance(0.5)) a.Ellipse(-0.12f, -0.48f, 0.14f, 0.09f, look.Second, outline: false);
        a.Ellipse(0.46f, -0.62f, 0.18f, 0.15f, look.Main, round: true);
        a.Ellipse(0.62f, -0.56f, 0.09f, 0.06f, look.Main);
        a.Ellipse(0.7f, -0.58f, 0.03f, 0.03f, new SKColor(40, 30, 30), outline: false);
        a.Ellipse(0.5f, -0.68f, 0.025f, 0.025f, SKColors.Black, outline: false);
        // One outcome gives a hanging oval ear, the other a triangle with its tip at y = -0.84.
        if (rng.Chance(0.5)) a.Ellipse(0.36f, -0.62f, 0.06f, 0.14f, look.Second);
        else a.Polygon(look.Second, true, 0.34f, -0.72f, 0.4f, -0.84f, 0.46f, -0.74f);
        if (look.Variant(0, 2) == 0) a.StrokeLine(0.32f, -0.5f, 0.42f, -0.44f, look.Accent, 0.04f);
        else
        {
            a.StrokeLine(0.32f, -0.5f, 0.42f, -0.44f, Hsl.Against(look.Main, 0.7f), 0.05f);
            // The tag reaches y = -0.39, just inside the collar area in Parts, which ends at
            // -0.38. Enlarge that area if the tag grows.
            a.Ellipse(0.38f, -0.42f, 0.03f, 0.03f, new SKColor(245, 200, 60), round: true);
        }
    }
}
