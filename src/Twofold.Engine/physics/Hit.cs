using System.Numerics;

namespace Twofold.Engine.Physics;

/// <summary>The result of a point hit test: the collider under the point.</summary>
public readonly record struct Hit(BoxCollider Collider, Vector2 Point);
