using SkiaSharp;

namespace Twofold.ContentGen.Art.Bakery;

/// <summary>A long baguette lying on its side with slashes across its crust.</summary>
public sealed class Baguette : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.8f, 0.04f);
        using var loaf = new SKPath();
        loaf.AddRoundRect(new SKRect(-0.84f, -0.26f, 0.84f, 0), 0.13f, 0.13f);
        a.Round(loaf, look.Main, light: 0.3f);
        for (var i = 0; i < 5; i++)
        {
            // Slash centres run from -0.56 to 0.56, evenly about the middle, and their ends stay
            // inside the loaf.
            var x = -0.56f + i * 0.28f;
            a.StrokeLine(x - 0.08f, -0.08f, x + 0.08f, -0.2f, Hsl.Lighter(look.Main, 0.45f), 0.03f);
        }
    }
}
