/*
 * Paints a framed landscape centred on the origin, with no ground shadow. The seeded generator
 * places the sun, while the look's variant picks what stands on the hill. Scenery is clipped to
 * the picture opening, so shapes may be larger than the frame.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A framed little landscape hanging on the wall.</summary>
public sealed class PictureFrame : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    /// <summary>What stands on the painted hill: a grey hill top, a snow-capped peak, or a cottage.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("painting", new SKRect(-0.32f, -0.26f, 0.08f, 0.14f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        // Seeding from look.Detail makes the sun's place repeatable for a given look. The variant
        // switch draws no random numbers, so changing the hill top leaves the sun where it was.
        var rng = new SeededRandom(look.Detail);
        // The cords end at y = -0.4, inside the frame's top edge at -0.42, so the frame drawn next
        // covers their ends.
        a.StrokeLine(-0.22f, -0.4f, 0, -0.56f, new SKColor(90, 80, 70), 0.015f);
        a.StrokeLine(0.22f, -0.4f, 0, -0.56f, new SKColor(90, 80, 70), 0.015f);
        a.Box(-0.52f, -0.42f, 0.52f, 0.42f, look.Main, 0.02f);
        a.Box(-0.42f, -0.32f, 0.42f, 0.32f, new SKColor(160, 210, 240));
        a.Canvas.Save();
        // The hills need this clip: the left one is centred at y = 0.35 with radius 0.3 and would
        // reach 0.65, well past the frame. Restore must follow the last scenery shape, or later
        // drawing would be clipped too.
        a.Canvas.ClipRect(new SKRect(-0.42f, -0.32f, 0.42f, 0.32f));
        a.Ellipse(rng.Range(-0.1f, 0.3f), -0.15f, 0.07f, 0.07f, new SKColor(255, 220, 100), outline: false);
        a.Ellipse(-0.2f, 0.35f, 0.45f, 0.3f, look.Second, outline: false);
        a.Ellipse(0.3f, 0.4f, 0.4f, 0.3f, Hsl.Darker(look.Second, 0.15f), outline: false);
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Polygon(new SKColor(120, 130, 160), false, -0.3f, 0.1f, -0.12f, -0.18f, 0.06f, 0.1f);
                break;
            case 1:
                a.Polygon(new SKColor(70, 75, 100), false, -0.3f, 0.1f, -0.12f, -0.24f, 0.06f, 0.1f);
                // The cap shares the peak's tip at (-0.12, -0.24), and its lower corners lie close
                // to the slopes.
                a.Polygon(SKColors.White, false, -0.17f, -0.15f, -0.12f, -0.24f, -0.07f, -0.15f);
                break;
            default:
                a.Box(-0.26f, -0.08f, -0.02f, 0.12f, new SKColor(240, 235, 220), outline: false);
                a.Polygon(new SKColor(170, 60, 50), false, -0.3f, -0.08f, -0.14f, -0.2f, 0.02f, -0.08f);
                break;
        }
        a.Canvas.Restore();
    }
}
