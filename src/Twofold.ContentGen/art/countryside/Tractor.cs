/*
 * Paints a tractor facing right, back to front: exhaust, bonnet, cab, glass, an optional driver,
 * roof and grille lines. Wheel is called last, twice, so both wheels cover the lower edge of the
 * bodywork.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A small farm tractor: big rear wheel, cab, bonnet and exhaust.</summary>
public sealed class Tractor : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The cab: a driver at the wheel, or empty.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("driver", new SKRect(-0.36f, -0.77f, -0.16f, -0.55f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.6f, 0.06f);
        a.Box(0.28f, -0.7f, 0.33f, -0.38f, new SKColor(80, 80, 85));
        a.Box(-0.2f, -0.5f, 0.58f, -0.2f, look.Main, 0.06f);
        a.Box(-0.5f, -0.88f, -0.08f, -0.2f, look.Main, 0.05f);
        a.Box(-0.44f, -0.82f, -0.14f, -0.55f, new SKColor(190, 225, 245));
        // The driver goes on after the glass and before the gloss, so the shine lies over both.
        // Head and shoulders stay inside the "driver" rectangle in Parts.
        if (look.Variant(0, 2) == 0)
        {
            a.Ellipse(-0.26f, -0.68f, 0.06f, 0.07f, new SKColor(70, 50, 40), outline: false);
            a.Box(-0.34f, -0.62f, -0.18f, -0.56f, new SKColor(60, 90, 150), outline: false);
        }
        a.Gloss(-0.34f, -0.74f, 0.08f, 0.05f, 0.8f);
        a.Box(-0.55f, -0.92f, -0.03f, -0.86f, look.Second);
        // Five lines, at x 0.1 to 0.5. The limit sits half a step further on, so float rounding
        // can't add or drop one.
        for (var x = 0.1f; x < 0.55f; x += 0.1f) a.StrokeLine(x, -0.46f, x, -0.28f, Hsl.Darker(look.Main, 0.35f), 0.02f);
        Wheel(a, -0.3f, -0.3f, 0.3f, look.Accent);
        Wheel(a, 0.42f, -0.17f, 0.17f, look.Accent);
    }

    /// <summary>
    /// Paints tyre, treads, hub and axle in that order. Callers pass cy as minus r, which rests the
    /// wheel on the ground at y 0.
    /// </summary>
    static void Wheel(ArtContext a, float cx, float cy, float r, SKColor hub)
    {
        a.Ellipse(cx, cy, r, r, new SKColor(50, 50, 55), round: true);
        for (var i = 0; i < 10; i++)
        {
            // Ten treads, 36 degrees apart, run from 0.8 to 0.98 of the radius, so they stay
            // within the tyre: 0.24 to 0.294 for the rear wheel.
            var angle = i * MathF.PI / 5;
            a.StrokeLine(cx + MathF.Cos(angle) * r * 0.8f, cy + MathF.Sin(angle) * r * 0.8f,
                cx + MathF.Cos(angle) * r * 0.98f, cy + MathF.Sin(angle) * r * 0.98f, new SKColor(30, 30, 35), r * 0.12f);
        }
        a.Ellipse(cx, cy, r * 0.5f, r * 0.5f, hub, round: true);
        a.Ellipse(cx, cy, r * 0.15f, r * 0.15f, Hsl.Darker(hub, 0.4f));
    }
}
