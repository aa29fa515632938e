using SkiaSharp;

namespace Twofold.ContentGen.Art.Toys;

/// <summary>A tin robot with antenna, dial chest and claw hands.</summary>
public sealed class Robot : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.34f, 0.05f);
        a.Box(-0.2f, -0.22f, -0.06f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.Box(0.06f, -0.22f, 0.2f, 0, Hsl.Darker(look.Main, 0.15f), 0.02f);
        a.StrokeLine(-0.26f, -0.5f, -0.38f, -0.3f, Hsl.Darker(look.Main, 0.3f), 0.06f);
        a.StrokeLine(0.26f, -0.5f, 0.38f, -0.3f, Hsl.Darker(look.Main, 0.3f), 0.06f);
        a.Ellipse(-0.4f, -0.26f, 0.06f, 0.06f, look.Second, round: true);
        a.Ellipse(0.4f, -0.26f, 0.06f, 0.06f, look.Second, round: true);
        a.Box(-0.27f, -0.58f, 0.27f, -0.2f, look.Main, 0.04f);
        a.Box(-0.16f, -0.5f, 0.16f, -0.3f, Hsl.Darker(look.Main, 0.35f), 0.03f);
        for (var i = 0; i < 3; i++) a.Ellipse(-0.09f + i * 0.09f, -0.4f, 0.03f, 0.03f, i == 1 ? look.Accent : look.Second, outline: false);
        a.Box(-0.06f, -0.64f, 0.06f, -0.57f, Hsl.Darker(look.Main, 0.2f));
        a.Box(-0.22f, -0.92f, 0.22f, -0.63f, look.Main, 0.05f);
        a.Ellipse(-0.09f, -0.8f, 0.05f, 0.05f, SKColors.White);
        a.Ellipse(0.09f, -0.8f, 0.05f, 0.05f, SKColors.White);
        a.Ellipse(-0.09f, -0.8f, 0.025f, 0.025f, look.Accent, outline: false);
        a.Ellipse(0.09f, -0.8f, 0.025f, 0.025f, look.Accent, outline: false);
        a.Box(-0.1f, -0.7f, 0.1f, -0.67f, Hsl.Darker(look.Main, 0.4f));
        a.StrokeLine(0, -0.92f, 0, -1.0f, Hsl.Darker(look.Main, 0.3f), 0.02f);
        a.Ellipse(0, -1.0f, 0.035f, 0.035f, look.Accent, round: true);
        a.Gloss(-0.12f, -0.86f, 0.06f, 0.03f, 0.6f);
    }
}
