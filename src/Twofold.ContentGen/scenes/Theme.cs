using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>One kind of illustrated place; composes a fresh scene from a random stream.</summary>
public abstract class Theme
{
    public abstract string Name { get; }

    /// <summary>Real sizes and surfaces of the theme's things; null for a theme that sets no rules for them.</summary>
    public virtual ThingTable? Things => null;

    /// <summary>A scene of this theme; busier scenes (larger busyness, 0…1) hold more objects.</summary>
    public abstract Scene Compose(SeededRandom rng, float busyness);

    /// <summary>Every scene holds at least this many objects…</summary>
    public const int MinimumObjects = 60;

    /// <summary>…and the busiest scenes about this many.</summary>
    public const int BusiestObjects = 80;

    /// <summary>Tries in a row that place nothing, after which a scene past its minimum counts as full.</summary>
    const int FullAfterMisses = 40;

    protected const float W = PictureSize.Width;
    protected const float H = PictureSize.Height;

    /// <summary>Size that grows from far (at the horizon) to near (at the bottom edge).</summary>
    protected static Func<float, float> Perspective(float horizon, float size, float far = 0.45f, float near = 1.2f) =>
        y => size * (far + (near - far) * Math.Clamp((y - horizon) / (H - horizon), 0, 1));

    /// <summary>
    /// Fills the scene until it holds from the minimum number of objects (a quiet scene) to the
    /// busiest number (busyness 1), or no more will fit: mostly set dressing, now and then one
    /// more of the theme's own small things.
    /// </summary>
    protected static void TopUp(SceneComposer c, float busyness, Action addOne, Action dress)
    {
        var target = Count(c.Rng, busyness, MinimumObjects, BusiestObjects);
        // Past the minimum, a scene that has had no room for a good many tries in a row is full.
        var missed = 0;
        for (var tries = 0; c.Count < target && tries < target * 20 && (c.Count < MinimumObjects || missed < FullAfterMisses); tries++)
        {
            var before = c.Count;
            if (c.Rng.Chance(0.7)) dress();
            else addOne();
            missed = c.Count > before ? 0 : missed + 1;
        }
    }

    /// <summary>Segments of one thing (fence, hedge, a row of lamps) side by side along one height, every step pixels from x0 to x1.</summary>
    protected static void Row(SceneComposer c, PropArt art, Func<PropLook> look, float x0, float x1, float y, float size, float step)
    {
        for (var x = x0; x <= x1; x += step) c.Put(art, look(), x, y, size, y);
    }

    protected static Func<float, float> Fixed(SeededRandom rng, float min, float max)
    {
        return _ => rng.Range(min, max);
    }

    protected static int Count(SeededRandom rng, float busyness, int min, int max) =>
        Math.Clamp((int)MathF.Round(min + (max - min) * (0.35f * busyness + 0.65f * (float)rng.NextDouble())), min, max);
}
