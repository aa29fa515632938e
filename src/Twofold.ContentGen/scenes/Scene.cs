using Twofold.ContentGen.Art;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// A composed picture: its backdrop and its objects in drawing order (back to front), with the
/// light, the palette and the haze they are all drawn in.
/// </summary>
public sealed record Scene(string Theme, IBackdrop Backdrop, IReadOnlyList<Prop> Props, SceneLight Light, ScenePalette Palette)
{
    /// <summary>The distance's fade, for scenes open to the sky.</summary>
    public Haze? Haze { get; init; }

    /// <summary>How the scene is seen: its side, its hour, its weather.</summary>
    public SceneView View { get; init; } = SceneView.Plain;

    /// <summary>
    /// The same scene seen from the other side: every object, the backdrop and the light change
    /// sides together, so each thing is drawn as it was, mirrored, and still lit from the sun.
    /// </summary>
    public Scene FromTheOtherSide() => this with
    {
        Backdrop = new MirroredBackdrop(Backdrop),
        Props = Props.Select(p => p with { X = PictureSize.Width - p.X, Mirrored = !p.Mirrored, LightSide = -p.LightSide }).ToList(),
        Light = new SceneLight(-Light.Side, PictureSize.Width - Light.SunX),
    };

    public Scene With(int index, Prop prop)
    {
        var props = Props.ToList();
        props[index] = prop;
        return this with { Props = props };
    }
}
