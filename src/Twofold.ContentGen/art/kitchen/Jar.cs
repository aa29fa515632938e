using SkiaSharp;

namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A jar of jam with a gingham cloth tied over its lid.</summary>
public sealed class Jar : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.32f, 0.04f);
        a.Box(-0.28f, -0.66f, 0.28f, 0, Hsl.WithAlpha(new SKColor(220, 235, 245), 0.9f), 0.08f);
        a.Box(-0.24f, -0.54f, 0.24f, -0.04f, look.Main, 0.06f);
        a.Box(-0.16f, -0.4f, 0.16f, -0.2f, new SKColor(250, 246, 230), 0.03f);
        a.Ellipse(0, -0.3f, 0.06f, 0.05f, look.Main, outline: false);
        a.Polygon(look.Second, true, -0.34f, -0.66f, -0.24f, -0.86f, 0.24f, -0.86f, 0.34f, -0.66f);
        a.Box(-0.3f, -0.7f, 0.3f, -0.64f, Hsl.Darker(look.Second, 0.25f), 0.02f);
        for (var i = 0; i < 3; i++) a.StrokeLine(-0.2f + i * 0.2f, -0.84f, -0.26f + i * 0.26f, -0.68f, Hsl.WithAlpha(SKColors.White, 0.7f), 0.03f);
        a.Gloss(-0.18f, -0.45f, 0.04f, 0.14f, 0.6f);
    }
}
