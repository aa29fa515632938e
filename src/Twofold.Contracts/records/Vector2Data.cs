/*
 * Converts implicitly to and from System.Numerics.Vector2, so level records and vector maths mix
 * without casts.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>A 2D vector as the level files hold it: {"x":..,"y":..}.</summary>
public struct Vector2Data
{
    /// <summary>
    /// A public field, which System.Text.Json skips unless IncludeFields is set, as it is in Json's
    /// options.
    /// </summary>
    [JsonPropertyName("x")]
    public float X;
    [JsonPropertyName("y")]
    public float Y;

    public Vector2Data(float x, float y)
    {
        X = x;
        Y = y;
    }

    public readonly Vector3 ToVector3(float z = 0) => new(X, Y, z);

    public static implicit operator Vector2(Vector2Data value) => new(value.X, value.Y);

    public static implicit operator Vector2Data(Vector2 value) => new(value.X, value.Y);

    public override readonly string ToString() => $"({X}, {Y})";
}
