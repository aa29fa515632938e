/*
 * Draws the astronaut around the origin without a ground shadow, from back to front: tether,
 * backpack, limbs, torso, then glove and helmet. The suit colour is fixed, while the look colours
 * the backpack, chest panel and glove.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Space;

/// <summary>An astronaut floating, waving one arm, with a tether trailing off.</summary>
public sealed class Astronaut : PropArt
{
    public override bool Asymmetric => true;

    public override bool Floats => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        var suit = new SKColor(240, 242, 248);
        using var tether = new SKPath();
        tether.MoveTo(-0.2f, 0.1f);
        tether.CubicTo(-0.5f, 0.2f, -0.3f, 0.5f, -0.48f, 0.58f);
        a.Stroke(tether, new SKColor(200, 200, 210), 0.02f);
        // The backpack is 0.06 wider than the torso on both sides, so its edges remain visible
        // once the torso covers its middle.
        a.Box(-0.26f, -0.2f, 0.26f, 0.16f, look.Main, 0.05f);
        // Limbs are stroked twice along the same line, dark and then light. The 0.03 difference in
        // width leaves an outline of 0.015 on either side; keep the two lines' coordinates equal.
        a.StrokeLine(0.2f, -0.12f, 0.42f, -0.42f, Hsl.Darker(suit, 0.5f), 0.14f);
        a.StrokeLine(0.2f, -0.12f, 0.42f, -0.42f, suit, 0.11f);
        a.StrokeLine(-0.2f, -0.08f, -0.36f, 0.14f, Hsl.Darker(suit, 0.5f), 0.14f);
        a.StrokeLine(-0.2f, -0.08f, -0.36f, 0.14f, suit, 0.11f);
        a.StrokeLine(-0.1f, 0.2f, -0.16f, 0.5f, Hsl.Darker(suit, 0.5f), 0.15f);
        a.StrokeLine(-0.1f, 0.2f, -0.16f, 0.5f, suit, 0.12f);
        a.StrokeLine(0.1f, 0.2f, 0.2f, 0.48f, Hsl.Darker(suit, 0.5f), 0.15f);
        a.StrokeLine(0.1f, 0.2f, 0.2f, 0.48f, suit, 0.12f);
        // The torso follows the limbs because it hides their inner ends.
        a.Box(-0.2f, -0.22f, 0.2f, 0.26f, suit, 0.08f);
        a.Box(-0.1f, -0.08f, 0.1f, 0.06f, look.Second, 0.02f);
        a.Ellipse(0.44f, -0.45f, 0.06f, 0.06f, look.Accent, round: true);
        a.Ellipse(0, -0.38f, 0.2f, 0.19f, suit, round: true);
        a.Ellipse(0.02f, -0.37f, 0.14f, 0.12f, new SKColor(60, 80, 140), round: true);
        a.Gloss(-0.03f, -0.42f, 0.06f, 0.04f, 0.9f);
    }
}
