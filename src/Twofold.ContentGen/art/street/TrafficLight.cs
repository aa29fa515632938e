/*
 * Draws the pole, then the housing over its top, then three lamps, each with a small hood.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A traffic light on its pole, one lamp lit.</summary>
public sealed class TrafficLight : PropArt
{
    /// <summary>Which lamp is lit: red, amber or green.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("lamps", new SKRect(-0.07f, -1.005f, 0.07f, -0.595f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Box(-0.025f, -0.6f, 0.025f, 0, new SKColor(90, 95, 100));
        a.Box(-0.1f, -1.02f, 0.1f, -0.58f, look.Main, 0.04f);
        var lit = look.Variant(0, 3);
        SKColor[] lamps = [new(240, 60, 50), new(250, 190, 40), new(60, 200, 90)];
        for (var i = 0; i < 3; i++)
        {
            // Variants 0, 1 and 2 index the lamps from the top down. The unlit ones keep their hue
            // and are only darkened.
            var color = i == lit ? lamps[i] : Hsl.Darker(lamps[i], 0.65f);
            // Centres fall at y = -0.94, -0.80 and -0.66, which the rectangle in Parts encloses
            // with 0.01 to spare.
            a.Ellipse(0, -0.94f + i * 0.14f, 0.055f, 0.055f, color, round: true);
            a.Box(-0.08f, -1.0f + i * 0.14f, 0.08f, -0.985f + i * 0.14f, Hsl.Darker(look.Main, 0.3f));
        }
    }
}
