/*
 * Paints an engine facing right: cab, roof and window first, then the boiler with its funnel, and
 * the wheels last so that they lie over the bodywork. The one varying detail is the window, listed
 * in Parts and chosen by look.Variant(0, 3).
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A wooden toy engine with a funnel and a cab at the back.</summary>
public sealed class ToyTrain : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The cab window: a driver, crossed bars, or empty glass.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("cab window", new SKRect(-0.48f, -0.64f, -0.2f, -0.4f), 3)];

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.6f, 0.05f);
        a.Box(-0.56f, -0.7f, -0.12f, -0.2f, look.Main, 0.03f);
        a.Box(-0.62f, -0.78f, -0.06f, -0.7f, look.Second, 0.02f);
        a.Box(-0.46f, -0.62f, -0.22f, -0.42f, new SKColor(200, 230, 250), 0.02f);
        // Paints on top of the glass already drawn. The value 2 matches no case and leaves the
        // window empty. Choices must stay within the listed area, which is the glass plus 0.02 on
        // each side.
        switch (look.Variant(0, 3))
        {
            case 0:
                a.Ellipse(-0.34f, -0.5f, 0.06f, 0.07f, new SKColor(60, 45, 40), outline: false);
                break;
            case 1:
                a.StrokeLine(-0.34f, -0.62f, -0.34f, -0.42f, look.Second, 0.03f);
                a.StrokeLine(-0.46f, -0.52f, -0.22f, -0.52f, look.Second, 0.03f);
                break;
        }
        a.Box(-0.12f, -0.48f, 0.5f, -0.2f, look.Main, 0.1f);
        // Reaches down to -0.46, just past the boiler's top at -0.48, so the funnel stands on it
        // without a gap.
        a.Box(0.28f, -0.7f, 0.42f, -0.46f, look.Second, 0.02f);
        a.Box(0.24f, -0.76f, 0.46f, -0.68f, Hsl.Darker(look.Second, 0.15f), 0.02f);
        a.Ellipse(0.5f, -0.34f, 0.05f, 0.1f, look.Accent);
        a.Polygon(Hsl.Darker(look.Main, 0.25f), true, 0.5f, -0.2f, 0.62f, -0.04f, 0.44f, -0.04f);
        // Pairs of centre x and radius. The axles share y = -0.14, so the 0.14 wheel touches the
        // ground line at y = 0.
        foreach (var (x, r) in new[] { (-0.4f, 0.14f), (0.06f, 0.1f), (0.32f, 0.1f) })
        {
            a.Ellipse(x, -0.14f, r, r, look.Accent, round: true);
            a.Ellipse(x, -0.14f, r * 0.35f, r * 0.35f, Hsl.Darker(look.Accent, 0.4f), outline: false);
        }
    }
}
