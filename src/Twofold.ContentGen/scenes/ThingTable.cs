namespace Twofold.ContentGen.Scenes;

/// <summary>
/// What a theme knows of its things: how tall each is in life, in centimetres, and the surfaces
/// it may stand on (books on shelves and tables, never on the rug). Scenes size the things on
/// a desk or a table from it (<see cref="Relative"/>), and the content check holds every placed
/// thing to its surfaces. Things the table does not name may stand anywhere.
/// </summary>
public sealed class ThingTable
{
    sealed record Thing(float Centimetres, Surface[] On);

    readonly Dictionary<Type, Thing> things = [];

    /// <summary>Adds a kind of thing: its height in life and where it may stand.</summary>
    public ThingTable Add<T>(float centimetres, params Surface[] on)
    {
        things.Add(typeof(T), new Thing(centimetres, on));
        return this;
    }

    /// <summary>Real heights are compressed by this power, as a picture book draws them, so that small things stay big enough to find.</summary>
    const float Storybook = 0.6f;

    /// <summary>The thing's height in life, in centimetres.</summary>
    public float Centimetres<T>() => things[typeof(T)].Centimetres;

    /// <summary>The thing's size beside one of the given height in life (1 for the same height), compressed as a picture book would.</summary>
    public float Relative<T>(float centimetres) => MathF.Pow(Centimetres<T>() / centimetres, Storybook);

    /// <summary>The surfaces a kind of thing may stand on; null when the table leaves it free.</summary>
    public IReadOnlyList<Surface>? SurfacesOf(Type art) => things.TryGetValue(art, out var thing) ? thing.On : null;

    public bool Allows(Prop prop) => SurfacesOf(prop.Art.GetType()) is not { } on || on.Contains(prop.On);
}
