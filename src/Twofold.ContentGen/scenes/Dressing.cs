using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Dressing;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// The small things that fill a place between its main objects: pebbles, fallen leaves and
/// tufts on the ground, motifs on a papered wall. Each is an object of its own, so it can be
/// the one that changes.
/// </summary>
public static class Dressing
{
    /// <summary>One pebble, leaf or tuft somewhere in the band, sized by its height.</summary>
    public static void Ground(SceneComposer c, SKRect band, Func<float, float> sizeAt, SKColor grass)
    {
        var rng = c.Rng;
        switch (rng.Int(0, 3))
        {
            case 0:
                c.Place(new Pebble(), c.DressingLook(Palette.Around(rng, rng.Range(20, 45), 0.12f, rng.Range(0.45f, 0.7f)), SKColors.White, SKColors.White), band, y => sizeAt(y) * 0.45f, clear: true);
                break;
            case 1:
                c.Place(new Leaf(), c.DressingLook(Palette.Around(rng, rng.Pick(new float[] { 20, 35, 50, 95 }), 0.7f, 0.45f), SKColors.White, SKColors.White), band, y => sizeAt(y) * 0.45f, clear: true);
                break;
            default:
                c.Place(new GrassTuft(), c.DressingLook(Hsl.Darker(grass, rng.Range(0, 0.25f)), SKColors.White, SKColors.White), band, y => sizeAt(y) * 0.55f, clear: true);
                break;
        }
    }

    /// <summary>One pebble somewhere in the band: for the sea bed, the snow, a quay or the moon, where nothing grows.</summary>
    public static void Stones(SceneComposer c, SKRect band, Func<float, float> sizeAt)
    {
        var rng = c.Rng;
        c.Place(new Pebble(), c.DressingLook(Palette.Around(rng, rng.Range(20, 220), 0.1f, rng.Range(0.4f, 0.7f)), SKColors.White, SKColors.White), band, y => sizeAt(y) * 0.45f, clear: true);
    }

    /// <summary>
    /// One motif of the wallpaper, at a free point of the scene's lattice, in the scene's own
    /// motif and colour; drawn behind everything standing before the wall.
    /// </summary>
    public static void Wall(SceneComposer c, SKRect band, float size)
    {
        var rng = c.Rng;
        var step = size * 2.4f;
        var columns = Math.Max(1, (int)(band.Width / step));
        var rows = Math.Max(1, (int)(band.Height / step));
        var x = band.Left + (rng.Int(0, columns) + 0.5f) * step;
        var y = band.Top + (rng.Int(0, rows) + 0.5f) * step;
        var look = new PropLook(Hsl.Color(c.Colours.Hues[1], 0.45f, 0.6f), SKColors.White, Hsl.Color(c.Colours.Hues[3], 0.5f, 0.7f), c.Colours.Motif);
        c.Put(new WallMotif(), look, x, y, size, -5000);
    }
}
