/*
 * Draws a tent from back to front: guy ropes, the side slope, the front triangle, then the door.
 * The door's state comes from look.Variant and the accent band from the seeded generator, so
 * changing the door leaves the band as it was.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Camp;

/// <summary>A ridge tent with its door flap tied open, guy ropes pegged out to both sides.</summary>
public sealed class Tent : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>Its door flap: rolled open on the dark inside, or zipped shut.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("door", new SKRect(-0.37f, -0.53f, 0.11f, 0.02f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.72f, 0.05f);
        a.StrokeLine(-0.76f, 0, -0.5f, -0.6f, new SKColor(230, 225, 210), 0.012f);
        a.StrokeLine(0.76f, 0, 0.5f, -0.6f, new SKColor(230, 225, 210), 0.012f);
        // Goes down before the front triangle, which shares the ridge point (-0.1, -0.8) and
        // covers this slope's lower left corner at x = 0.1.
        a.Polygon(Hsl.Darker(look.Main, 0.2f), true, -0.1f, -0.8f, 0.56f, -0.8f, 0.7f, 0, 0.1f, 0);
        a.Polygon(look.Main, true, -0.6f, 0, -0.1f, -0.8f, 0.4f, 0);
        if (look.Variant(0, 2) == 0)
        {
            a.Polygon(new SKColor(50, 40, 40), false, -0.26f, 0, -0.1f, -0.5f, 0.06f, 0);
            a.Polygon(look.Second, true, -0.1f, -0.5f, -0.34f, 0, -0.2f, 0, -0.1f, -0.3f);
        }
        else
        {
            a.Polygon(look.Second, true, -0.28f, 0, -0.1f, -0.5f, 0.08f, 0);
            a.StrokeLine(-0.1f, -0.48f, -0.1f, -0.02f, Hsl.Darker(look.Second, 0.4f), 0.015f);
        }
        if (rng.Chance(0.5)) a.Box(-0.5f, -0.16f, 0.3f, -0.1f, look.Accent, outline: false);
        a.StrokeLine(-0.1f, -0.8f, -0.1f, -0.86f, new SKColor(90, 80, 70), 0.02f);
    }
}
