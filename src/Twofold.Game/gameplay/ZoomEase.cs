using System.Numerics;

namespace Twofold.Game.Gameplay;

/// <summary>
/// One zoom step on its way: picture 1's x scale from where the step began to where it ends,
/// about a world point that stays where it is, over <see cref="ZoomEase.Seconds"/>.
/// </summary>
/// <param name="FromScale">Picture 1's x scale when the step began.</param>
/// <param name="ToScale">Its x scale when the step is done.</param>
/// <param name="Anchor">The point of picture 1, in the world, that stays in place.</param>
/// <param name="FromPosition">Picture 1's position when the step began.</param>
readonly record struct ZoomEase(float FromScale, float ToScale, Vector3 Anchor, Vector3 FromPosition, float Elapsed = 0f)
{
    /// <summary>How long a step takes.</summary>
    public const float Seconds = 0.12f;

    public bool IsDone => Elapsed >= Seconds;

    public ZoomEase After(float seconds) => this with { Elapsed = MathF.Min(Seconds, Elapsed + seconds) };

    /// <summary>
    /// The x scale now: quick at first and settling at the end (a cubic ease-out), in even ratios
    /// so that a step in looks as long as the same step out.
    /// </summary>
    public float Scale
    {
        get
        {
            var t = 1f - Elapsed / Seconds;
            var done = 1f - t * t * t;
            return FromScale * MathF.Pow(ToScale / FromScale, done);
        }
    }

    /// <summary>Picture 1's position at a scale: the anchor stays where it was.</summary>
    public Vector3 PositionAt(float scale) => (Anchor + (FromPosition - Anchor) * (scale / FromScale)) with { Z = 0f };

    /// <summary>The same ease moved with the pictures by a drag.</summary>
    public ZoomEase MovedBy(Vector3 delta) => this with { Anchor = Anchor + delta, FromPosition = FromPosition + delta };
}
