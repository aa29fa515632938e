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
    public required LevelLoader LevelLoader { get; init; }

    /// <summary>Highlight and resting colour of the rings.</summary>
    public Color SpecifiedColor = Color.White;
    public Color NormalColor = Color.White;

    /// <summary>Resting and highlight colour of the tick marks.</summary>
    public Color OkMarkNormalColor = Color.White;
    public Color OkMarkSpecifiedColor = Color.White;

    /// <summary>One ring material per difference index.</summary>
    public List<RingMaterial> Materials = new();

    /// <summary>Each found-mark's local scale when the animation started.</summary>
    public readonly List<Vector3> NormalScale = new();
    public float Multiplier { get; private set; } = 1.1f;

    /// <summary>The progress checkboxes, whose ticks light up with their marks.</summary>
    public required CompletenessChecker Completeness { get; init; }
    public required Vibrate Vibrate { get; init; }

    /// <summary>The scene's white cover, which takes over when the animation ends.</summary>
    public required WhiteScreenAnimation Cover { get; init; }

    protected override void OnCreate() => State.Completed += () => StartTask(FinishNextFrame());

    protected override void OnFirstFrame() => Multiplier = 1.1f;

    // The last found-mark shows for a frame before the marks begin to move.
    IEnumerator<Wait?> FinishNextFrame()
    {
        yield return null;
        StartFinish();
    }

    void StartFinish()
    {
        var marks = LevelLoader.CircleList;
        var marks2 = LevelLoader.CircleList2;
        var n = Math.Min(marks.Count, Math.Min(marks2.Count, Materials.Count));
        for (var a = 0; a < n; a++)
        {
            if (Ring(marks2[a]) is { } ring2) Materials[a].ApplyTo(ring2);
            if (Ring(marks[a]) is { } ring1) Materials[a].ApplyTo(ring1);
            NormalScale.Add(marks[a].Transform.LocalScale);
        }
        if (n == 0)
        {
            Cover.CallWhiteScreenEffectForInter();
            return;
        }
        if (Store.IsOn(StoredKeys.HapticGate))
        {
            for (var i = 0; i < n; i++) StartTask(Pulse(i * RippleGap));
        }
        var first = NormalScale.Count - n;
        for (var k = 0; k < n; k++)
        {
            var mark = new FinishMark(marks[k], marks2[k], Materials[k], Tick(k), NormalScale[first + k]);
            StartTask(FadeIn(mark, k * MarkDelay));
            StartTask(FadeOut(mark, k * MarkDelay, last: k == n - 1));
        }
    }

    IEnumerator<Wait?> Pulse(float after)
    {
        yield return Wait.Seconds(after);
        Vibrate.TapPopVibrate(RipplePulse);
    }

    SceneObject? Tick(int k)
    {
        var ticks = Completeness.CompletenessList;
        return ticks != null && k < ticks.Count ? ticks[k] : null;
    }

    static PictureRenderer? Ring(SceneObject mark) =>
        mark.Transform.Children.Count > 0 ? mark.Transform.Children[0].Object.GetComponent<PictureRenderer>() : null;
}
