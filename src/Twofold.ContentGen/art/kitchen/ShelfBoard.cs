namespace Twofold.ContentGen.Art.Kitchen;

/// <summary>A short wooden shelf on two brackets, hung on the wall; jars and pots stand on it.</summary>
public sealed class ShelfBoard : PropArt
{
    public override float? StandTop => -0.02f;

    public override bool StandsAsShelf => true;

    public override bool Recolourable => false;

    public override void Draw(ArtContext a, PropLook look)
    {
        foreach (var x in new[] { -0.7f, 0.7f }) a.Polygon(Hsl.Darker(look.Main, 0.2f), true, x - 0.04f, 0.04f, x + 0.04f, 0.04f, x + 0.04f, 0.3f, x - 0.04f, 0.3f);
        a.Box(-1, -0.02f, 1, 0.06f, look.Main, 0.01f);
    }
}
