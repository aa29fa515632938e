/*
 * Draws a clock face centred on the origin, with twelve marks, two hands and a hub. A generator
 * seeded from the look gives both hand angles, and the look's variant moves the minute hand by
 * whole quarters. The two hands are independent, so they need not form a real time.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A round wall clock; its hands show a different time in every picture pair.</summary>
public sealed class WallClock : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    /// <summary>The minute hand, in one of four quarters of the face.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("minute hand", new SKRect(-0.33f, -0.33f, 0.33f, 0.33f), 4)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Ellipse(0, 0, 0.5f, 0.5f, look.Main, round: true);
        a.Ellipse(0, 0, 0.4f, 0.4f, new SKColor(252, 250, 244));
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6;
            // Marks at multiples of 90 degrees start at 0.3 and are 0.07 long; the others start at
            // 0.34 and are 0.03 long.
            var inner = i % 3 == 0 ? 0.3f : 0.34f;
            a.StrokeLine(MathF.Cos(angle) * inner, MathF.Sin(angle) * inner, MathF.Cos(angle) * 0.37f, MathF.Sin(angle) * 0.37f, new SKColor(60, 60, 70), 0.025f);
        }
        var hour = rng.Range(0, MathF.Tau);
        // The random part stays within one quarter turn and the variant adds whole quarters, so
        // variants land in different quarters. Variant 2, for example, gives an angle from pi to
        // 1.5 pi. The hour is drawn first; swapping the two draws would change the time for a
        // given seed.
        var minute = rng.Range(0, MathF.Tau / 4) + look.Variant(0, 4) * MathF.Tau / 4;
        a.StrokeLine(0, 0, MathF.Cos(hour) * 0.2f, MathF.Sin(hour) * 0.2f, new SKColor(40, 40, 50), 0.05f);
        a.StrokeLine(0, 0, MathF.Cos(minute) * 0.3f, MathF.Sin(minute) * 0.3f, new SKColor(40, 40, 50), 0.045f);
        a.Ellipse(0, 0, 0.04f, 0.04f, look.Accent, outline: false);
        a.Gloss(-0.16f, -0.2f, 0.14f, 0.08f, 0.5f);
    }
}
