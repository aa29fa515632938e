using SkiaSharp;

namespace Twofold.ContentGen.Art.Home;

/// <summary>A vintage radio: a rounded case, a speaker grille, a dial and two knobs.</summary>
public sealed class Radio : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.46f, 0.04f);
        a.StrokeLine(0.2f, -0.6f, 0.42f, -0.76f, new SKColor(150, 150, 155), 0.015f);
        a.Box(-0.46f, -0.6f, 0.46f, 0, look.Main, 0.12f);
        a.Box(-0.36f, -0.5f, 0.06f, -0.1f, Hsl.Lighter(look.Second, 0.2f), 0.06f);
        for (var i = 0; i < 5; i++) a.StrokeLine(-0.32f, -0.44f + i * 0.08f, 0.02f, -0.44f + i * 0.08f, Hsl.Darker(look.Second, 0.3f), 0.015f);
        a.Box(0.14f, -0.5f, 0.38f, -0.34f, new SKColor(250, 235, 190), 0.02f);
        a.Ellipse(0.2f, -0.18f, 0.06f, 0.06f, look.Second, round: true);
        a.Ellipse(0.34f, -0.18f, 0.06f, 0.06f, look.Second, round: true);
    }
}
