namespace Twofold.ContentGen.Scenes;

/// <summary>A composed picture: its backdrop and its objects in drawing order (back to front).</summary>
public sealed record Scene(string Theme, IBackdrop Backdrop, IReadOnlyList<Prop> Props)
{
    public Scene With(int index, Prop prop)
    {
        var props = Props.ToList();
        props[index] = prop;
        return this with { Props = props };
    }
}
