using SkiaSharp;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// How busy the neighbourhood of a change is: the other objects within one rectangle's size
/// of it. A change among many things is found later than the same change standing alone.
/// </summary>
public static class Clutter
{
    /// <summary>This many neighbours make a neighbourhood as busy as it gets.</summary>
    const float Busiest = 20;

    /// <summary>What the neighbourhood adds to a change's hardness, from an empty one to the busiest.</summary>
    public const float Weight = 0.16f;

    /// <summary>Neighbourhood busyness at which a change is as hard as its size and contrast alone say.</summary>
    const float Usual = 0.4f;

    /// <summary>0 (nothing else near) to 1 (crowded).</summary>
    public static float Around(IReadOnlyList<Prop> props, int index, SKRectI rect)
    {
        var reach = Math.Max(rect.Width, rect.Height);
        var near = new SKRectI(rect.Left - reach, rect.Top - reach, rect.Right + reach, rect.Bottom + reach);
        var count = 0;
        for (var i = 0; i < props.Count; i++)
        {
            if (i != index && props[i].Visible && props[i].Extent.IntersectsWith(near)) count++;
        }
        return Math.Min(1, count / Busiest);
    }

    /// <summary>A change's hardness from what it shows (size and contrast) and how busy its neighbourhood is.</summary>
    public static float Hardness(float shown, float clutter) => Math.Clamp(shown + Weight * (clutter - Usual), 0, 1);
}
