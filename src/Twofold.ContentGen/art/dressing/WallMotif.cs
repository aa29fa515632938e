using SkiaSharp;
namespace Twofold.ContentGen.Art.Dressing;

/// <summary>One motif of a papered or tiled wall: a four-petal flower, a diamond or a star, by its look's detail.</summary>
public sealed class WallMotif : PropArt
{
    public override bool Floats => true;

    /// <summary>The motif's centre, in the paper's accent or misprinted dark.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("centre", new SKRect(-0.14f, -0.14f, 0.14f, 0.14f), 2)];

    public override void Draw(ArtContext a, PropLook look)
    {
        switch (look.Detail % 3)
        {
            case 0:
                for (var i = 0; i < 4; i++)
                {
                    var angle = i * MathF.PI / 2;
                    a.Ellipse(MathF.Cos(angle) * 0.2f, MathF.Sin(angle) * 0.2f, 0.17f, 0.17f, look.Main, outline: false);
                }
                Centre(a, look, 0.11f);
                break;
            case 1:
                a.Polygon(look.Main, false, 0, -0.42f, 0.3f, 0, 0, 0.42f, -0.3f, 0);
                Centre(a, look, 0.12f);
                break;
            default:
                var points = new float[20];
                for (var i = 0; i < 10; i++)
                {
                    var r = i % 2 == 0 ? 0.42f : 0.18f;
                    var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                    points[i * 2] = MathF.Cos(angle) * r;
                    points[i * 2 + 1] = MathF.Sin(angle) * r;
                }
                a.Polygon(look.Main, false, points);
                Centre(a, look, 0.1f);
                break;
        }
    }

    /// <summary>The motif's centre: the wallpaper's accent, or one printed dark by mistake.</summary>
    static void Centre(ArtContext a, PropLook look, float radius)
    {
        var colour = look.Variant(0, 2) == 0 ? look.Accent : Hsl.Against(look.Main, 0.7f);
        a.Ellipse(0, 0, radius, radius, colour, outline: false);
    }
}
