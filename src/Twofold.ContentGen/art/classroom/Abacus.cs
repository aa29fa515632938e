using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A counting frame: wooden sides and rows of coloured beads pushed to either side.</summary>
public sealed class Abacus : PropArt
{
    /// <summary>How many beads of the second row are pushed to the left.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } = [new("beads", new SKRect(-0.42f, -0.6f, 0.42f, -0.48f), 4)];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.5f, 0.04f);
        a.Box(-0.5f, -0.8f, -0.42f, 0, look.Main, 0.02f);
        a.Box(0.42f, -0.8f, 0.5f, 0, look.Main, 0.02f);
        a.Box(-0.5f, -0.12f, 0.5f, -0.04f, look.Main);
        for (var row = 0; row < 4; row++)
        {
            var y = -0.7f + row * 0.16f;
            a.StrokeLine(-0.42f, y, 0.42f, y, new SKColor(150, 150, 155), 0.012f);
            var left = row == 1 ? 1 + look.Variant(0, 4) : rng.Int(1, 5);
            var colour = Hsl.Color(row * 90 + 10, 0.75f, 0.55f);
            for (var i = 0; i < 5; i++)
            {
                var x = i < left ? -0.36f + i * 0.09f : 0.36f - (4 - i) * 0.09f;
                a.Ellipse(x, y, 0.045f, 0.05f, colour, round: true, outline: false);
            }
        }
    }
}
