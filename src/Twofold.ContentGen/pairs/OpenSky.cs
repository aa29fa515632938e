using SkiaSharp;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// A change in open sky (or open water, or empty space): a floating thing with nothing else
/// inside its rectangle, the first place a player looks. A pair gets one at most.
/// </summary>
public static class OpenSky
{
    public const int MostPerPair = 1;

    public static bool Holds(IReadOnlyList<Prop> props, int index, SKRectI rect)
    {
        var changed = props[index];
        if (!changed.Art.Floats) return false;
        for (var i = 0; i < props.Count; i++)
        {
            var other = props[i];
            if (i == index || !other.Visible || (changed.Stack != 0 && other.Stack == changed.Stack)) continue;
            if (other.Extent.IntersectsWith(rect)) return false;
        }
        return true;
    }
}
