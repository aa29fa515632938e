namespace Twofold.Engine.Rendering;

/// <summary>
/// The window areas a new frame differs from the kept one in, as a few rectangles rather than
/// one box around them all: a found mark on each picture, or a particle on its way to the top
/// bar, then costs the pixels around each change instead of everything in between. Rectangles
/// that touch, or whose box wastes little, become one; past <see cref="MaxParts"/> the two whose
/// box wastes least are joined. Reuses its storage: adding allocates nothing.
/// </summary>
public sealed class ChangedParts
{
    /// <summary>At most this many rectangles: each one costs the window a pass over the frame's calls.</summary>
    public const int MaxParts = 8;

    /// <summary>Pixels a joined box may cover beyond its parts and still be cheaper than drawing them apart (a software renderer's tile).</summary>
    const float JoinSlack = 64f * 64f;

    readonly ScreenRect[] parts = new ScreenRect[MaxParts + 1];

    public int Count { get; private set; }

    public ReadOnlySpan<ScreenRect> Parts => parts.AsSpan(0, Count);

    /// <summary>The box around every part; null when there is none.</summary>
    public ScreenRect? Bounds
    {
        get
        {
            if (Count == 0) return null;
            var box = parts[0];
            for (var i = 1; i < Count; i++) box = Union(box, parts[i]);
            return box;
        }
    }

    public void Clear() => Count = 0;

    /// <summary>Adds an area that changed; an empty one is left out.</summary>
    public void Add(ScreenRect area)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        var joined = true;
        while (joined)
        {
            joined = false;
            for (var i = 0; i < Count; i++)
            {
                if (!WorthJoining(parts[i], area)) continue;
                area = Union(parts[i], area);
                RemoveAt(i);
                joined = true;
                break;
            }
        }
        parts[Count++] = area;
        if (Count > MaxParts) JoinCheapestPair();
    }

    void JoinCheapestPair()
    {
        var (first, second, waste) = (0, 1, float.MaxValue);
        for (var i = 0; i < Count; i++)
        {
            for (var j = i + 1; j < Count; j++)
            {
                var cost = Waste(parts[i], parts[j]);
                if (cost < waste) (first, second, waste) = (i, j, cost);
            }
        }
        var box = Union(parts[first], parts[second]);
        RemoveAt(second);
        RemoveAt(first);
        // The box may now reach others: add it as a new change.
        Add(box);
    }

    void RemoveAt(int index) => parts[index] = parts[--Count];

    static bool WorthJoining(ScreenRect a, ScreenRect b) => Overlap(a, b) || Waste(a, b) <= JoinSlack;

    static bool Overlap(ScreenRect a, ScreenRect b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Bottom && b.Y <= a.Bottom;

    /// <summary>Pixels the box around two rectangles covers that neither does (overlaps counted once).</summary>
    static float Waste(ScreenRect a, ScreenRect b)
    {
        var common = a.Intersect(b);
        return Area(Union(a, b)) - Area(a) - Area(b) + Area(common);
    }

    static float Area(ScreenRect r) => r.Width * r.Height;

    internal static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var left = Math.Min(a.X, b.X);
        var top = Math.Min(a.Y, b.Y);
        return new ScreenRect(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top);
    }
}
