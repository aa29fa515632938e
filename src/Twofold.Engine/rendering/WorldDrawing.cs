/*
 * Sorts a per-thread copy of the active drawables and draws from it, leaving the caller's list in
 * its own order.
 */
namespace Twofold.Engine.Rendering;

/// <summary>Draws the world's drawables back to front: sorting order, then far z first, then hierarchy order.</summary>
internal static class WorldDrawing
{
    /// <summary>
    /// Created on use, since a thread-static initializer runs on one thread only.
    /// </summary>
    [ThreadStatic] static List<IWorldDrawable>? ordered;
    static readonly Comparison<IWorldDrawable> Compare = CompareDrawables;

    public static void Draw(List<IWorldDrawable> drawables, IDrawTarget backend, Camera camera)
    {
        var list = ordered ??= new List<IWorldDrawable>();
        list.Clear();
        foreach (var d in drawables)
        {
            if (d.IsActive) list.Add(d);
        }
        list.Sort(Compare);
        foreach (var d in list) d.Draw(backend, camera);
        // Drops the references, so the kept list does not hold destroyed objects in memory.
        list.Clear();
    }

    static int CompareDrawables(IWorldDrawable a, IWorldDrawable b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        // Operands are swapped for descending order: z 5 is drawn before z 1.
        if (za != zb) return zb.CompareTo(za);
        var da = a.Transform.Depth;
        var db = b.Transform.Depth;
        if (da != db) return da.CompareTo(db);
        // List.Sort is unstable; without this tie-break, equal drawables could swap places between
        // frames.
        return a.Transform.Object.Serial.CompareTo(b.Transform.Object.Serial);
    }
}
