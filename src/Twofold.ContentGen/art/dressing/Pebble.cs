using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Dressing;

/// <summary>A small smooth stone, one or two of a cluster, lying on the ground.</summary>
public sealed class Pebble : PropArt
{
    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Shadow(0, 0, 0.5f, 0.08f);
        a.Ellipse(0, -0.16f, 0.42f, 0.18f, look.Main, round: true);
        if (rng.Chance(0.5)) a.Ellipse(rng.Chance(0.5) ? 0.34f : -0.34f, -0.08f, 0.2f, 0.1f, Hsl.Lighter(look.Main, 0.15f), round: true);
        a.Gloss(-0.12f, -0.24f, 0.1f, 0.04f, 0.4f);
    }
}
