using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>Marks a difference rectangle or found-mark with the index of its difference.</summary>
public sealed class DifferenceSquare : Component
{
    /// <summary>Index of the difference in the found-flags and in the loader's lists.</summary>
    public int ArrayNum;

    /// <summary>Taps are handled by the level controller; the rectangle itself does nothing.</summary>
    public void OnClick()
    {
    }
}
