using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Gameplay;

// The two tasks of each mark. They run in the same frames and write the same colour and scale
// where their phases overlap; the value written last in a frame is the one shown, which makes
// the pulse settle.
public sealed partial class CircleAnswerFinishAnim
{
    /// <summary>Above this a phase's progress counts as done.</summary>
    const float NearlyDone = 0.97f;

    IEnumerator<Wait?> FadeIn(FinishMark mark, float delay)
    {
        // A: the ring draws itself round as the part left out runs from 360 to 0 degrees, lighting up on the way.
        for (var t = 0f; t <= 1f; t = Advance(t))
        {
            mark.ColourRings(Color.Lerp(NormalColor, SpecifiedColor, Math.Clamp(t * 1.5f, 0f, 1f)));
            mark.Material.SetFloat(RingMaterial.Arc, 360f - 360f * t);
            yield return null;
        }
        yield return Wait.Seconds(delay);
        // B: the marks swell and the tick lights up.
        var swollen = mark.NormalScale * Multiplier;
        for (var t = 0f; t <= 1f; t = Advance(t))
        {
            var share = Math.Clamp(t * 1.3f, 0f, 1f);
            mark.Scale(Vector3.Lerp(mark.NormalScale, swollen, share));
            mark.ColourTick(Color.Lerp(OkMarkNormalColor, OkMarkSpecifiedColor, share));
            yield return null;
        }
    }

    IEnumerator<Wait?> FadeOut(FinishMark mark, float delay, bool last)
    {
        yield return Wait.Seconds(0.5);
        // C: the rings cool down to their resting colour.
        for (var t = 0f; t < 1f; t += Time.Delta / Duration)
        {
            mark.ColourRings(Color.Lerp(SpecifiedColor, NormalColor, t));
            yield return null;
        }
        yield return Wait.Seconds(delay);
        // D: everything settles back.
        var swollen = mark.NormalScale * Multiplier;
        for (var t = 0f; t < 1f; t += Time.Delta / Duration)
        {
            var share = Math.Clamp(t, 0f, 1f);
            mark.Scale(Vector3.Lerp(swollen, mark.NormalScale, share));
            mark.ColourRings(Color.Lerp(SpecifiedColor, NormalColor, share));
            mark.ColourTick(Color.Lerp(OkMarkSpecifiedColor, OkMarkNormalColor, share));
            yield return null;
        }
        yield return Wait.EndOfFrame;
        if (last) Cover.CallWhiteScreenEffectForInter();
    }

    // Close to the end the phase shows its last pose once, then ends on the next frame.
    float Advance(float t)
    {
        if (t >= 1f) return float.PositiveInfinity;
        t += Time.Delta / Duration;
        return t > NearlyDone ? 1f : t;
    }
}
