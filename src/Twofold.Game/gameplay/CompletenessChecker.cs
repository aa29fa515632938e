using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>The row of progress checkboxes, one per difference, and the particle that flies to them.</summary>
public sealed class CompletenessChecker : Behaviour
{

    /// <summary>One checkbox per difference of the level.</summary>
    public void createCheckboxes()
    {
    }

    /// <summary>Flies a particle from the tap to checkbox <paramref name="diffNum"/> and ticks it.</summary>
    public void diffFindEffect(int diffNum, Vector3 startPoint)
    {
    }
}
