using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Foundation;

/// <summary>The visible area's size in world units, as the main camera maps it.</summary>
public static class ScreenSize
{
    /// <summary>Twice the world x of the view's top-right corner; 0 without a camera.</summary>
    public static float GetScreenToWorldWidth => 2f * TopRight().X;

    /// <summary>Twice the world y of the view's top-right corner; 0 without a camera.</summary>
    public static float GetScreenToWorldHeight => 2f * TopRight().Y;

    static Vector3 TopRight() => GameEngine.Current?.MainCamera?.ViewportToWorld(Vector2.One) ?? Vector3.Zero;
}
