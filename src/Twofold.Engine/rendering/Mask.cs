using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Rendering;

/// <summary>A window: pictures that name this mask are clipped to its object's unit square.</summary>
public sealed class Mask : Component
{
    /// <summary>World-space corners (min, max) of the window.</summary>
    public (Vector2 Min, Vector2 Max) WorldRect
    {
        get
        {
            var centre = Transform.Position;
            var half = Transform.LossyScale / 2f;
            var a = new Vector2(centre.X - MathF.Abs(half.X), centre.Y - MathF.Abs(half.Y));
            var b = new Vector2(centre.X + MathF.Abs(half.X), centre.Y + MathF.Abs(half.Y));
            return (a, b);
        }
    }
}
