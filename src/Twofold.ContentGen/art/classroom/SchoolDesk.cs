namespace Twofold.ContentGen.Art.Classroom;

/// <summary>A pupil's desk seen from the front: a wooden top on metal legs with a shelf underneath.</summary>
public sealed class SchoolDesk : PropArt
{
    public override float? StandTop => -0.66f;

    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.7f, 0.05f);
        foreach (var x in new[] { -0.6f, 0.6f }) a.Box(x - 0.03f, -0.64f, x + 0.03f, 0, look.Second, 0.01f);
        a.Box(-0.6f, -0.4f, 0.6f, -0.34f, look.Second);
        a.Box(-0.7f, -0.72f, 0.7f, -0.62f, look.Main, 0.02f);
        a.Box(-0.54f, -0.62f, 0.54f, -0.5f, Hsl.Darker(look.Main, 0.3f));
    }
}
