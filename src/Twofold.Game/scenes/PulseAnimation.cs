using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Scenes;

/// <summary>Breathes its object's scale a little around the scale it started with (the hint circle).</summary>
sealed class PulseAnimation : Behaviour
{
    Vector3 baseScale;
    float phase;

    public float Amount { get; init; } = 0.08f;

    public float CyclesPerSecond { get; init; } = 1.4f;

    protected override void OnFirstFrame() => baseScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        phase += Time.Delta * CyclesPerSecond * 2f * MathF.PI;
        Transform.LocalScale = baseScale * (1f + Amount * MathF.Sin(phase));
    }
}
