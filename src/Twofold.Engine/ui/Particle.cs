using System.Numerics;

namespace Twofold.Engine.Ui;

/// <summary>One live particle; positions in world units or window pixels, by the emitter's space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
}
