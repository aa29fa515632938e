using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The row of progress checkboxes, one per difference, and the particle that flies to them.
/// Placeholder: both come with the found-difference and completion effects; until then the
/// top bar's count is the only progress shown.
/// </summary>
public sealed class CompletenessChecker : Behaviour
{

    /// <summary>One checkbox per difference of the level (placeholder: draws nothing yet).</summary>
    public void createCheckboxes()
    {
    }

    /// <summary>Flies a particle from the tap to checkbox <paramref name="diffNum"/> and ticks it (placeholder: draws nothing yet).</summary>
    public void diffFindEffect(int diffNum, Vector3 startPoint)
    {
    }
}
