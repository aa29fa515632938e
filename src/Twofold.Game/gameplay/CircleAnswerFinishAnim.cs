using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The finish animation of a completed level: the found-marks on both pictures draw their
/// rings, light up, pulse and settle one after another, with a ripple of short pulses; when
/// the last mark has settled the end-of-level transition starts.
/// </summary>
public sealed partial class CircleAnswerFinishAnim : Behaviour
{
    const float Duration = 1f;
    const float MarkDelay = 0.2f;
    const float RippleGap = 0.05f;
    const int RipplePulse = 30;

    /// <summary>The level whose completion starts the animation, on the frame after.</summary>
    public required LevelState State { get; init; }
    public LevelLoader? LevelLoader;

    /// <summary>Highlight and resting colour of the rings.</summary>
    public Color SpecifiedColor = Color.White;
    public Color normalColor = Color.White;

    /// <summary>Resting and highlight colour of the tick marks.</summary>
    public Color okMarkNormalColor = Color.White;
    public Color okMarkSpecifiedColor = Color.White;

    /// <summary>One ring material per difference index.</summary>
    public List<RingMaterial> materials = new();

    /// <summary>Each found-mark's local scale when the animation started.</summary>
    public readonly List<Vector3> normalScale = new();
    public float multiplier = 1.1f;

    /// <summary>The progress checkboxes, whose ticks light up with their marks.</summary>
    public CompletenessChecker? completeness;
    public Vibrate? vibrate;

    /// <summary>The scene's white cover, which takes over when the animation ends.</summary>
    public WhiteScreenAnimation? cover;

    protected override void OnCreate() => State.Completed += () => StartTask(FinishNextFrame());

    protected override void OnFirstFrame() => multiplier = 1.1f;

    // The last found-mark shows for a frame before the marks begin to move.
    IEnumerator<Wait?> FinishNextFrame()
    {
        yield return null;
        StartFinish();
    }

    void StartFinish()
    {
        var marks = LevelLoader?.circleList ?? [];
        var marks2 = LevelLoader?.circleList2 ?? [];
        var n = Math.Min(marks.Count, Math.Min(marks2.Count, materials.Count));
        for (var a = 0; a < n; a++)
        {
            if (Ring(marks2[a]) is { } ring2) materials[a].ApplyTo(ring2);
            if (Ring(marks[a]) is { } ring1) materials[a].ApplyTo(ring1);
            normalScale.Add(marks[a].Transform.LocalScale);
        }
        if (n == 0)
        {
            cover?.callWhiteScreenEffectForInter();
            return;
        }
        if (Store.IsOn(StoredKeys.HapticGate))
        {
            for (var i = 0; i < n; i++) StartTask(Pulse(i * RippleGap));
        }
        var first = normalScale.Count - n;
        for (var k = 0; k < n; k++)
        {
            var mark = new FinishMark(marks[k], marks2[k], materials[k], Tick(k), normalScale[first + k]);
            StartTask(FadeIn(mark, k * MarkDelay));
            StartTask(FadeOut(mark, k * MarkDelay, last: k == n - 1));
        }
    }

    IEnumerator<Wait?> Pulse(float after)
    {
        yield return Wait.Seconds(after);
        vibrate?.TapPopVibrate(RipplePulse);
    }

    SceneObject? Tick(int k)
    {
        var ticks = completeness?.completenessList;
        return ticks != null && k < ticks.Count ? ticks[k] : null;
    }

    static PictureRenderer? Ring(SceneObject mark) =>
        mark.Transform.Children.Count > 0 ? mark.Transform.Children[0].Object.GetComponent<PictureRenderer>() : null;
}
