/*
 * Paints the robot from the ground up, with limbs before the body and the neck before the head, so
 * that the larger boxes hide the joints. Two details vary: Parts lists their areas and numbers of
 * choices, and Draw asks look.Variant which choice to paint. The index given to Variant is the
 * entry's position in Parts, and the second argument equals its count, so the two must change
 * together.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A tin robot with antenna, dial chest and claw hands.</summary>
public sealed class Robot : PropArt
{
    /// <summary>The lights on its chest panel and the tip of its aerial.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("buttons", new SKRect(-0.14f, -0.45f, 0.14f, -0.35f), 3),
        new("aerial", new SKRect(-0.065f, -1.065f, 0.065f, -0.955f), 2),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.34f, 0.05f);
        // The legs reach up to -0.22 while the body ends at -0.2, so the body drawn later hides
        // their top edges.
        a.Box(-0.2f, -0.22f, -0.06f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.Box(0.06f, -0.22f, 0.2f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.StrokeLine(-0.26f, -0.5f, -0.38f, -0.3f, Hsl.Darker(look.Main, 0.3f), 0.06f);
        a.StrokeLine(0.26f, -0.5f, 0.38f, -0.3f, Hsl.Darker(look.Main, 0.3f), 0.06f);
        a.Ellipse(-0.4f, -0.26f, 0.06f, 0.06f, look.Second, round: true);
        a.Ellipse(0.4f, -0.26f, 0.06f, 0.06f, look.Second, round: true);
        a.Box(-0.27f, -0.58f, 0.27f, -0.2f, look.Main, 0.04f);
        a.Box(-0.16f, -0.5f, 0.16f, -0.3f, Hsl.Darker(look.Main, 0.35f), 0.03f);
        // Each choice must stay inside the "buttons" rectangle. The three lights, for example,
        // span -0.12 to 0.12 across and -0.43 to -0.37 down, within its -0.14 to 0.14 and -0.45 to
        // -0.35.
        switch (look.Variant(0, 3))
        {
            case 0:
                for (var i = 0; i < 3; i++) a.Ellipse(-0.09f + i * 0.09f, -0.4f, 0.03f, 0.03f, i == 1 ? look.Accent : look.Second, outline: false);
                break;
            case 1:
                for (var i = 0; i < 2; i++) a.Ellipse(-0.05f + i * 0.1f, -0.4f, 0.035f, 0.035f, look.Accent, outline: false);
                break;
            // Takes every value but 0 and 1, so something is painted on the panel whatever comes
            // back.
            default:
                a.Box(-0.1f, -0.43f, 0.1f, -0.37f, look.Second, 0.02f, outline: false);
                break;
        }
        a.Box(-0.06f, -0.64f, 0.06f, -0.57f, Hsl.Darker(look.Main, 0.2f));
        a.Box(-0.22f, -0.92f, 0.22f, -0.63f, look.Main, 0.05f);
        a.Ellipse(-0.09f, -0.8f, 0.05f, 0.05f, SKColors.White);
        a.Ellipse(0.09f, -0.8f, 0.05f, 0.05f, SKColors.White);
        a.Ellipse(-0.09f, -0.8f, 0.025f, 0.025f, look.Accent, outline: false);
        a.Ellipse(0.09f, -0.8f, 0.025f, 0.025f, look.Accent, outline: false);
        a.Box(-0.1f, -0.7f, 0.1f, -0.67f, Hsl.Darker(look.Main, 0.4f));
        a.StrokeLine(0, -0.92f, 0, -1.0f, Hsl.Darker(look.Main, 0.3f), 0.02f);
        // The tip sits on the stem's upper end at y = -1.0 and is drawn after it to cover that
        // end. The triangle's point at -1.05 still fits the "aerial" area, which starts at -1.065.
        if (look.Variant(1, 2) == 0) a.Ellipse(0, -1.0f, 0.035f, 0.035f, look.Accent, round: true);
        else a.Polygon(look.Accent, true, 0, -1.05f, 0.045f, -0.97f, -0.045f, -0.97f);
        a.Gloss(-0.12f, -0.86f, 0.06f, 0.03f, 0.6f);
    }
}
