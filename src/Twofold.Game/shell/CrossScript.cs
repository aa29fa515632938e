using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Shell;

/// <summary>The wrong-tap cross: pops in, stays a moment, fades, then removes itself.</summary>
public sealed class CrossScript : Behaviour
{
    const float PopSeconds = 0.12f;
    const float HoldSeconds = 0.45f;
    const float FadeSeconds = 0.35f;

    protected override void OnFirstFrame() => StartTask(Animate());

    /// <summary>Removes the cross (the end of its animation).</summary>
    public void DestroySelf() => Destroy(Object);

    IEnumerator<Wait?> Animate()
    {
        var full = Transform.LocalScale;
        var picture = Object.GetComponent<PictureRenderer>();
        for (var t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Time.Delta / PopSeconds);
            // A small overshoot makes the cross land with a bump.
            var s = 0.6f + 0.4f * t + 0.25f * MathF.Sin(t * MathF.PI);
            Transform.LocalScale = full * s;
            yield return null;
        }
        Transform.LocalScale = full;
        yield return Wait.Seconds(HoldSeconds);
        for (var t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Time.Delta / FadeSeconds);
            if (picture != null) picture.Color = picture.Color.WithAlpha(1f - t);
            Transform.LocalScale = full * (1f + 0.15f * t);
            yield return null;
        }
        DestroySelf();
    }
}
