using SkiaSharp;

namespace Twofold.ContentGen.Art.Dressing;

/// <summary>A fallen leaf lying on its side, with a midrib and a short stalk.</summary>
public sealed class Leaf : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        using var blade = new SKPath();
        blade.MoveTo(-0.45f, -0.1f);
        blade.QuadTo(-0.1f, -0.42f, 0.4f, -0.16f);
        blade.QuadTo(0.0f, 0.08f, -0.45f, -0.1f);
        a.Shade(blade, look.Main);
        using var rib = new SKPath();
        rib.MoveTo(-0.5f, -0.06f);
        rib.QuadTo(-0.05f, -0.2f, 0.36f, -0.16f);
        a.Stroke(rib, Hsl.Darker(look.Main, 0.35f), 0.025f);
    }
}
