using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The countdown of one level: display, warning, penalties, time-out and bought seconds,
/// and the seconds the level has been open.
/// </summary>
public sealed partial class Timer : Behaviour
{
    public static Timer? Instance;

    /// <summary>Remaining seconds; the level loader sets it from the level record.</summary>
    public float time = 120f;

    /// <summary>The level's time limit, used for the elapsed time in reports.</summary>
    public float maxTime = 120f;

    /// <summary>The penalty label (its object is restarted on each penalty).</summary>
    public PenaltyAnim? penalty_anim;

    /// <summary>The time-out panel.</summary>
    public SceneObject? FailPanel;
    public GameManager? gameManager;
    public Color normalColor = Color.White;
    public Color warningColor = new(1f, 0.25f, 0.2f);
    public bool timeWarning;
    public bool timeFinish;

    /// <summary>While true the countdown stands still and taps are not handled.</summary>
    public bool TimeFrozen;

    /// <summary>Seconds since the timer started, frozen time included.</summary>
    public float actualTime;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>Takes seconds off at once for a wrong tap; the next step shows it.</summary>
    public void timePenalty(int seconds)
    {
        time -= seconds;
        SetPenaltyAnim();
    }

    /// <summary>Restarts the penalty label's animation from its beginning.</summary>
    public void SetPenaltyAnim()
    {
        if (penalty_anim == null) return;
        penalty_anim.Object.SetActive(false);
        penalty_anim.Object.SetActive(true);
    }

    /// <summary>Resumes a timed-out level with <paramref name="secs"/> seconds left.</summary>
    public void addMoreTime(float secs)
    {
    }
}
