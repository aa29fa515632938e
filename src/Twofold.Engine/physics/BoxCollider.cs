using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Physics;

/// <summary>A rectangle for point hit tests, in its object's local space (unit square by default).</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 worldPoint)
    {
        var local = Transform.InverseTransformPoint(new Vector3(worldPoint, Transform.Position.Z));
        var scale = Transform.LossyScale;
        if (scale.X == 0f || scale.Y == 0f) return false;
        return MathF.Abs(local.X - Offset.X) <= Size.X / 2f && MathF.Abs(local.Y - Offset.Y) <= Size.Y / 2f;
    }
}
