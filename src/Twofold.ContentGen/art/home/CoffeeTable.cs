namespace Twofold.ContentGen.Art.Home;

/// <summary>A low wooden coffee table; cups, books and a vase stand on it.</summary>
public sealed class CoffeeTable : PropArt
{
    public override float? StandTop => -0.34f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.78f, 0.05f);
        foreach (var x in new[] { -0.66f, 0.66f }) a.Box(x - 0.04f, -0.32f, x + 0.04f, 0, Hsl.Darker(look.Main, 0.2f), 0.02f);
        a.Box(-0.6f, -0.14f, 0.6f, -0.1f, Hsl.Darker(look.Main, 0.25f));
        a.Box(-0.8f, -0.38f, 0.8f, -0.3f, look.Main, 0.02f);
    }
}
