using System.Numerics;

namespace Twofold.Contracts;

/// <summary>A 2D vector as the level files hold it: {"x":..,"y":..}.</summary>
public struct Vector2Data
{
    public float x;
    public float y;

    public Vector2Data(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly Vector3 ToVector3(float z = 0) => new(x, y, z);

    public static implicit operator Vector2(Vector2Data value) => new(value.x, value.y);

    public static implicit operator Vector2Data(Vector2 value) => new(value.X, value.Y);

    public override readonly string ToString() => $"({x}, {y})";
}
