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

    public Scene With(int index, Prop prop)
    {
        var props = Props.ToList();
        props[index] = prop;
        return this with { Props = props };
    }
}
