using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The penalty label beside the countdown. Each time its object is switched on it rises to
/// the countdown's height in about 0.42 seconds, fades out over a second, then goes back to
/// where it started and switches itself off; switching it off early resets it the same way.
/// </summary>
public sealed class PenaltyAnim : Behaviour
{
    const float RiseSeconds = 0.5f;
    const float RiseSpeedUp = 1.2f;
    const float FadeSeconds = 1f;

    /// <summary>The countdown display; the label rises to its height.</summary>
    public Transform? TimerRect;

    /// <summary>The player's comfort settings: with reduced motion the label does not rise.</summary>
    public ComfortSettings? Comfort { get; init; }

    /// <summary>The label's place when the scene started.</summary>
    public Vector3 Startpos { get; private set; }

    bool started;

    // The label starts switched off, so its place is taken at its first switch-on, before it moves.
    protected override void OnCreate() => TakeStart();

    protected override void OnFirstFrame() => TakeStart();

    protected override void OnActivated() => StartTask(Rise());

    protected override void OnDeactivated() => ResetLabel();

    void TakeStart()
    {
        if (started) return;
        started = true;
        Startpos = Transform.LocalPosition;
    }

    IEnumerator<Wait?> Rise()
    {
        var y0 = WindowY(Transform);
        var t = 0f;
        while (t < 1f)
        {
            t += Time.Delta / RiseSeconds;
            // With reduced motion the label shows where it stands, and only fades.
            if (TimerRect != null && Comfort is not { ReducedMotion: true }) MoveToWindowY(y0 + (WindowY(TimerRect) - y0) * MathF.Min(t * RiseSpeedUp, 1f));
            yield return null;
        }
        var label = Label;
        var alpha0 = label?.Color.A ?? 1f;
        for (var f = 0f; f < 1f;)
        {
            f = MathF.Min(1f, f + Time.Delta / FadeSeconds);
            if (label != null) label.Color = label.Color.WithAlpha(alpha0 * (1f - f));
            yield return null;
        }
        Object.SetActive(false);
    }

    void ResetLabel()
    {
        StopAllTasks();
        Transform.LocalPosition = Startpos;
        if (Label is { } label) label.Color = label.Color.WithAlpha(1f);
    }

    TextWidget? Label => Object.GetComponentInChildren<TextWidget>(includeInactive: true);

    static float WindowY(Transform t) => t.Object.GetComponent<UiRect>()?.WindowPivot.Y ?? 0f;

    // Moves the label vertically so its pivot sits at a window height; x stays.
    void MoveToWindowY(float windowY)
    {
        var rect = Object.GetComponent<UiRect>();
        if (rect == null) return;
        var delta = rect.ScreenDeltaToAnchored(new Vector2(0, windowY - rect.WindowPivot.Y));
        Transform.LocalPosition += new Vector3(0, delta.Y, 0);
    }
}
