using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A corner shop with a sign board, a striped scalloped awning, a display window and a door.</summary>
public sealed class Shop : PropArt
{
    public override bool Asymmetric => true;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Box(-0.46f, -0.84f, 0.46f, 0, Hsl.Lighter(look.Second, 0.55f));
        a.Box(-0.5f, -0.89f, 0.5f, -0.82f, Hsl.Darker(look.Second, 0.2f));
        a.Box(-0.4f, -0.78f, 0.4f, -0.64f, look.Second, 0.03f);
        for (var i = 0; i < 5; i++) a.Ellipse(-0.28f + i * 0.14f, -0.71f, 0.035f, 0.035f, Hsl.Lighter(look.Accent, 0.2f), round: true);
        using var awning = new SKPath();
        awning.MoveTo(-0.5f, -0.62f);
        awning.LineTo(0.5f, -0.62f);
        awning.LineTo(0.5f, -0.5f);
        for (var i = 0; i < 8; i++)
        {
            var x = 0.5f - i * 0.125f;
            awning.QuadTo(x - 0.0625f, -0.42f, x - 0.125f, -0.5f);
        }
        awning.Close();
        a.Shade(awning, look.Main, outline: false);
        a.Canvas.Save();
        a.Canvas.ClipPath(awning, antialias: true);
        for (var i = 0; i < 8; i += 2)
        {
            using var stripe = new SKPath();
            stripe.AddRect(new SKRect(-0.5f + i * 0.125f, -0.7f, -0.375f + i * 0.125f, -0.4f));
            a.Flat(stripe, Hsl.WithAlpha(SKColors.White, 0.9f));
        }
        a.Canvas.Restore();
        a.Outline(awning, look.Main);
        a.Box(-0.4f, -0.38f, 0.1f, -0.06f, new SKColor(150, 195, 230));
        for (var i = 0; i < 4; i++) a.Ellipse(-0.33f + i * 0.12f, -0.12f, 0.05f, 0.05f, Hsl.Rotate(look.Accent, i * 50), round: true);
        a.StrokeLine(-0.36f, -0.34f, -0.28f, -0.26f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.015f);
        a.Box(0.17f, -0.42f, 0.38f, 0, look.Accent, 0.02f);
        a.Box(0.21f, -0.37f, 0.34f, -0.2f, new SKColor(200, 230, 250));
        a.Ellipse(0.34f, -0.15f, 0.015f, 0.015f, new SKColor(250, 215, 90), outline: false);
    }
}
