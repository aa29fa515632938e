using SkiaSharp;

namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A lobster pot: a netted cage on a wooden base with hooped ribs and a float tied on.</summary>
public sealed class LobsterPot : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.56f, 0.04f);
        a.Box(-0.56f, -0.08f, 0.56f, 0, Hsl.Darker(look.Second, 0.2f), 0.01f);
        using var cage = new SKPath();
        cage.MoveTo(-0.52f, -0.08f);
        cage.CubicTo(-0.52f, -0.62f, 0.52f, -0.62f, 0.52f, -0.08f);
        a.Stroke(cage, look.Main, 0.025f);
        // Each step from the centre lowers a rib's top by 0.08 to follow the arch: i = 0 reaches y
        // = -0.48, i = 1 reaches -0.4 and i = 2 reaches -0.32.
        for (var i = -2; i <= 2; i++) a.StrokeLine(i * 0.2f, -0.08f, i * 0.18f, -0.48f + MathF.Abs(i) * 0.08f, look.Main, 0.015f);
        for (var r = 1; r < 4; r++) a.StrokeLine(-0.5f + r * 0.02f, -0.08f - r * 0.1f, 0.5f - r * 0.02f, -0.08f - r * 0.1f, Hsl.WithAlpha(look.Main, 0.7f), 0.01f);
        a.Ellipse(0.56f, -0.3f, 0.09f, 0.08f, look.Accent, round: true);
    }
}
