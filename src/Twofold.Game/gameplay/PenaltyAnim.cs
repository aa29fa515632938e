using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>The penalty label beside the countdown: rises to the countdown's height, fades, resets.</summary>
public sealed class PenaltyAnim : Behaviour
{
    /// <summary>The countdown display; the label rises to its height.</summary>
    public Transform? TimerRect;

    /// <summary>The label's world position at its first frame.</summary>
    public Vector3 startpos;
}
