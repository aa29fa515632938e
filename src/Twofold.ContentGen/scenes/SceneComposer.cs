using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// Builds a scene's object list. Each object goes to the best of a few random spots in its
/// band: one where it cuts through nothing (see <see cref="CutThrough"/>), overlapping least
/// with what is already there. An object that finds no such spot is left out.
/// </summary>
public sealed class SceneComposer(SeededRandom rng)
{
    readonly List<Prop> props = [];
    int stacks;

    public SeededRandom Rng { get; } = rng;

    /// <summary>The scene's one light; backdrops that draw a sun put it at <see cref="SceneLight.SunX"/>.</summary>
    public SceneLight Light { get; } = SceneLight.Random(rng);

    /// <summary>The hues the scene's painted things are coloured from.</summary>
    public ScenePalette Colours { get; } = new(rng.Fork(0x9A1E77E));

    /// <summary>The distance's fade; none until an open-air theme sets it.</summary>
    public Haze? Haze { get; set; }

    public int Count => props.Count;

    /// <summary>
    /// A look: its colours as given, its shape (the detail its drawing varies by) one of a pool
    /// kept for every scene, so that the bounds measured for a shape (kept by shape) serve all
    /// the scenes that draw it, and most objects placed cost no fresh measure.
    /// </summary>
    public PropLook Look(SKColor main, SKColor second, SKColor accent) => new(main, second, accent, ShapeOf(Rng.Int(0, ObjectShapes)));

    /// <summary>
    /// A look for set dressing: its colours vary, its shape is one of a few per kind, so that a
    /// scene tried full of pebbles and tufts costs no fresh measure per try.
    /// </summary>
    public PropLook DressingLook(SKColor main, SKColor second, SKColor accent) => new(main, second, accent, ShapeOf(Rng.Int(0, DressingShapes)));

    /// <summary>Shapes an object of one kind can have; its colours, size and facing vary besides.</summary>
    const int ObjectShapes = 16;

    const int DressingShapes = 8;

    static ulong ShapeOf(int index) => SeededRandom.Mix(0x5A9E0F, (ulong)index);

    /// <summary>Things placed this far behind their anchor height hang on the wall (pictures, clocks, shelves).</summary>
    public const float WallDepth = -3000;

    /// <summary>Where a thing placed in a band stands, unless the theme says: things drawn behind everything on the wall, floating things in the air, others on the ground.</summary>
    static Surface SurfaceOf(PropArt art, float depthOffset, Surface? on) =>
        on ?? (depthOffset <= WallDepth ? Surface.Wall : art.Floats ? Surface.Air : Surface.Ground);

    /// <summary>
    /// Places an object with its anchor in the band; sizeAt gives its size for an anchor height,
    /// and its drawing depth is the anchor height plus depthOffset (lower on screen is nearer).
    /// Null when no clear spot was found.
    /// </summary>
    /// <param name="clear">Only where it overlaps nothing at all (set dressing, which must not clutter the things it lies among).</param>
    /// <param name="on">What the band is, when it is not the ground (the kitchen's table top).</param>
    public Prop? Place(PropArt art, PropLook look, SKRect band, Func<float, float> sizeAt, float depthOffset = 0, int tries = 10, bool? mirrored = null, bool clear = false, Surface? on = null)
    {
        var surface = SurfaceOf(art, depthOffset, on);
        Prop? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < tries; i++)
        {
            var x = Rng.Range(band.Left, band.Right);
            var y = Rng.Range(band.Top, band.Bottom);
            var mirror = mirrored ?? Rng.Chance(0.5);
            var candidate = new Prop(art, x, y, sizeAt(y), mirror, look, y + depthOffset) { LightSide = Light.Side, On = surface };
            if (CutThrough.Any(candidate, props)) continue;
            var score = Crowding(candidate.Extent);
            if (clear && score > 0) continue;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        if (best != null) props.Add(best);
        return best;
    }

    /// <summary>
    /// A group of one kind of thing found together (a flock, a shoal, a clump): members spread
    /// around one spot of the band, within spread pixels of it, all facing one way.
    /// </summary>
    public int Cluster(int count, SKRect band, float spread, Func<float, float> sizeAt, Func<int, (PropArt Art, PropLook Look)> member, float depthOffset = 0, Surface? on = null)
    {
        var centreX = Rng.Range(band.Left, band.Right);
        var centreY = Rng.Range(band.Top, band.Bottom);
        var facing = Rng.Chance(0.5);
        var around = SKRect.Intersect(band, new SKRect(centreX - spread, centreY - spread * 0.35f, centreX + spread, centreY + spread * 0.35f));
        if (around.IsEmpty) around = band;
        var placed = 0;
        for (var i = 0; i < count; i++)
        {
            var (art, look) = member(i);
            if (Place(art, look, around, sizeAt, depthOffset, 8, Rng.Chance(0.85) ? facing : !facing, on: on) != null) placed++;
        }
        return placed;
    }

    /// <summary>
    /// Things standing on a support's top (cakes on a plate, jars on a shelf board): each at an
    /// offset from the support's anchor, drawn just in front of it.
    /// </summary>
    public void On(Prop support, IReadOnlyList<(PropArt Art, PropLook Look, float Size, float OffsetX)> items)
    {
        if (support.StandY is not float top) throw new ArgumentException($"nothing can stand on a {support.Art.GetType().Name}");
        var stack = ++stacks;
        var surface = support.Art.StandsAsShelf ? Surface.Shelf : Surface.Table;
        var index = props.IndexOf(support);
        props[index] = support with { Stack = stack };
        for (var i = 0; i < items.Count; i++)
        {
            var (art, look, size, offset) = items[i];
            var item = new Prop(art, support.X + offset, top, size, Rng.Chance(0.5), look, support.Depth + 0.01f * (i + 1), Stack: stack) { LightSide = Light.Side, On = surface };
            if (!CutThrough.Any(item, props)) props.Add(item);
        }
    }

    /// <summary>Places an object exactly where the caller says (buildings in a row, a focal object), unless it would cut through another.</summary>
    public Prop? Put(PropArt art, PropLook look, float x, float y, float size, float depth, bool mirrored = false, Surface? on = null)
    {
        var prop = new Prop(art, x, y, size, mirrored, look, depth) { LightSide = Light.Side, On = SurfaceOf(art, depth - y, on) };
        if (CutThrough.Any(prop, props)) return null;
        props.Add(prop);
        return prop;
    }

    /// <summary>
    /// The scene, seen from a view of its own (<see cref="SceneView"/>): its objects in drawing
    /// order, by depth, ties in the order they were placed. Seen from the other side, every
    /// object, the backdrop and the light change sides together, so each thing is drawn as lit.
    /// </summary>
    public Scene Build(string theme, IBackdrop backdrop)
    {
        var view = SceneView.Random(Rng.Fork(0x5CE7E), outdoors: Haze != null);
        var ordered = props.Select((p, i) => (p, i)).OrderBy(e => e.p.Depth).ThenBy(e => e.i).Select(e => e.p).ToList();
        var haze = Haze == null ? null : Haze with { Strength = Haze.Strength * view.HazeFactor };
        var scene = new Scene(theme, backdrop, ordered, Light, Colours) { Haze = haze, View = view };
        return view.Mirrored ? scene.FromTheOtherSide() : scene;
    }

    /// <summary>How much of the rectangle is already taken by other objects, or lies outside the picture.</summary>
    float Crowding(SKRectI extent)
    {
        var area = (float)Math.Max(1, extent.Width * extent.Height);
        var overlap = 0f;
        foreach (var other in props)
        {
            var o = SKRectI.Intersect(extent, other.Extent);
            if (!o.IsEmpty) overlap += o.Width * (float)o.Height;
        }
        var inside = SKRectI.Intersect(extent, new SKRectI(0, 0, PictureSize.Width, PictureSize.Height));
        var outside = area - (inside.IsEmpty ? 0 : inside.Width * (float)inside.Height);
        return (overlap + 2 * outside) / area;
    }
}
