using SkiaSharp;

namespace Twofold.ContentGen.Scenes;

/// <summary>
/// The rule that keeps a scene readable: two objects may overlap only when one clearly stands
/// in front of the other (its depth is nearer by a good part of the smaller one's height) and
/// hides no more than a quarter of the one behind; things stacked on one another are exempt.
/// </summary>
public static class CutThrough
{
    /// <summary>Share of the smaller object's height by which the nearer one must stand in front.</summary>
    const float DepthStep = 0.3f;

    /// <summary>Largest share of the farther object's body the nearer one may hide.</summary>
    const float MaxHidden = 0.25f;

    /// <summary>True when the candidate cuts through any of the others (the skipped one aside).</summary>
    public static bool Any(Prop candidate, IReadOnlyList<Prop> others, Prop? skip = null)
    {
        for (var i = 0; i < others.Count; i++)
        {
            var other = others[i];
            if (ReferenceEquals(other, skip) || !other.Visible) continue;
            if (Between(candidate, other)) return true;
        }
        return false;
    }

    public static bool Between(Prop a, Prop b)
    {
        if (a.Stack != 0 && a.Stack == b.Stack) return false;
        var ba = a.Body;
        var bb = b.Body;
        var overlap = SKRect.Intersect(ba, bb);
        if (overlap.IsEmpty) return false;
        var far = a.Depth >= b.Depth ? bb : ba;
        var step = DepthStep * Math.Min(ba.Height, bb.Height);
        if (Math.Abs(a.Depth - b.Depth) < step) return true;
        return overlap.Width * overlap.Height > MaxHidden * far.Width * far.Height;
    }
}
