namespace Twofold.ContentGen.Art.Harbour;

/// <summary>A squat iron mooring bollard with a rope looped round it.</summary>
public sealed class Bollard : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.32f, 0.04f);
        a.Box(-0.2f, -0.5f, 0.2f, 0, look.Main, 0.04f);
        a.Ellipse(0, -0.56f, 0.3f, 0.1f, look.Main, round: true);
        a.Ellipse(0, -0.04f, 0.26f, 0.06f, Hsl.Darker(look.Main, 0.2f));
        a.Box(-0.22f, -0.3f, 0.22f, -0.22f, look.Second, 0.02f);
    }
}
