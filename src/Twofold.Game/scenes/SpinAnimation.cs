using Twofold.Engine.Core;

namespace Twofold.Game.Scenes;

/// <summary>Turns its object at a steady speed while it is shown (the waiting indicator).</summary>
sealed class SpinAnimation : Behaviour
{
    public float DegreesPerSecond { get; init; } = -360f;

    protected override void OnFrame() => Transform.LocalRotation = (Transform.LocalRotation + DegreesPerSecond * Time.UnscaledDelta) % 360f;
}
