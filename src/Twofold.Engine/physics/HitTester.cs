using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Physics;

/// <summary>
/// Point hit tests over every active box collider. The front-most collider wins: nearest the
/// camera (smallest world z), then the deeper object in the hierarchy (a child before its
/// parent), then the one made later.
/// </summary>
public sealed class HitTester
{
    readonly GameEngine engine;

    internal HitTester(GameEngine engine) => this.engine = engine;

    /// <summary>The front-most collider under the point on a layer in <paramref name="layers"/>.</summary>
    public Hit? HitTest(Vector2 worldPoint, LayerMask layers)
    {
        BoxCollider? best = null;
        var bestZ = 0f;
        var bestDepth = 0;
        foreach (var collider in engine.Registry.Colliders)
        {
            if (!collider.IsActive || !layers.Contains(collider.Object.Layer)) continue;
            if (!collider.Contains(worldPoint)) continue;
            var z = collider.Transform.Position.Z;
            var depth = collider.Transform.Depth;
            if (best == null || IsInFront(z, depth, collider.Object.Serial, bestZ, bestDepth, best.Object.Serial))
            {
                best = collider;
                bestZ = z;
                bestDepth = depth;
            }
        }
        return best == null ? null : new Hit(best, worldPoint);
    }

    /// <summary>The same, on every layer except those in <paramref name="ignored"/>.</summary>
    public Hit? HitTestExcept(Vector2 worldPoint, LayerMask ignored) => HitTest(worldPoint, ignored.Inverse);

    static bool IsInFront(float z, int depth, long serial, float bestZ, int bestDepth, long bestSerial)
    {
        if (z != bestZ) return z < bestZ;
        if (depth != bestDepth) return depth > bestDepth;
        return serial > bestSerial;
    }
}
