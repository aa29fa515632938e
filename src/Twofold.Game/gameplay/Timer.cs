using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The countdown of one level: display, warning, penalties, time-out and bought seconds,
/// and the seconds the level has been open and played. In relaxed play there is no countdown
/// and no penalty: the display counts the seconds played up instead.
/// </summary>
public sealed partial class Timer : RunPart
{
    /// <summary>The display turns to the warning colour at this many seconds or less.</summary>
    const float WarningSeconds = 30f;

    /// <summary>The display's animation runs faster from this many seconds on.</summary>
    const float HurrySeconds = 10f;

    /// <summary>The countdown display.</summary>
    public TextWidget? TimeText;

    /// <summary>Remaining seconds; the level loader sets it from the level record.</summary>
    public float SecondsLeft = 120f;

    /// <summary>The level's time limit, used for the elapsed time in reports.</summary>
    public float MaxTime = 120f;

    /// <summary>The penalty label (its object is restarted on each penalty).</summary>
    public PenaltyAnim? PenaltyAnim;

    /// <summary>The label that rises like the penalty's when seconds are given ("+15" for a hint).</summary>
    public PenaltyAnim? BonusAnim;

    /// <summary>The time-out panel.</summary>
    public SceneObject? FailPanel;

    /// <summary>The level counted down: only a ready level can run out of time.</summary>
    public required LevelState State { get; init; }
    public required SoundManager Sound { get; init; }
    public required Vibrate Vibrate { get; init; }
    /// <summary>The player's choice of relaxed play; handed in by the scene builder.</summary>
    public IPlayerChoice? Relaxed;

    public Color NormalColor = Color.White;

    /// <summary>The display's colour while it counts up in relaxed play.</summary>
    public Color RelaxedColor = Color.White;
    public Color WarningColor = new(1f, 0.25f, 0.2f);
    public bool TimeWarning { get; private set; }
    public bool TimeFinish { get; private set; }

    /// <summary>While true the countdown stands still and taps are not handled.</summary>
    public bool TimeFrozen;

    /// <summary>Seconds since the timer started, frozen time included.</summary>
    public float ActualTime;

    /// <summary>Seconds the level has been played: ready, not over, and neither frozen nor paused.</summary>
    public float PlayedSeconds { get; private set; }

    /// <summary>Relaxed play was on at some moment of this level.</summary>
    public bool WasRelaxed { get; private set; }

    /// <summary>
    /// No countdown and no wrong-tap penalty: the player's choice, and always on the tutorial
    /// level, which therefore cannot be lost.
    /// </summary>
    public bool IsRelaxed => Relaxed is { IsOn: true } || Run is { Levels.LevelNum: 0, IsDailyStage: false };

    /// <summary>
    /// Whole seconds played, as reports carry them: the limit minus what is left, each truncated;
    /// in a level played relaxed, whose countdown stood still, the seconds played.
    /// </summary>
    internal int WholeSecondsPlayed => WasRelaxed ? (int)PlayedSeconds : (int)MaxTime - (int)SecondsLeft;

    /// <summary>Seconds a wrong tap costs.</summary>
    public int TimePenaltyPerMistake { get; private set; } = 30;

    // A wrong tap is charged here; a completed level's countdown stands still.
    protected override void OnCreate()
    {
        State.WrongTap += _ => ChargeWrongTap();
        State.Completed += () => TimeFrozen = true;
    }

    // The wrong-tap sound stays quiet in the last 30 seconds, where the warning plays; relaxed
    // play has neither warning nor penalty.
    void ChargeWrongTap()
    {
        if (IsRelaxed)
        {
            if (SoundOn) Sound.PlaySfx(GameSounds.WrongTap);
            return;
        }
        if (SoundOn && SecondsLeft > WarningSeconds) Sound.PlaySfx(GameSounds.WrongTap);
        TimePenalty(TimePenaltyPerMistake);
    }

    protected override void OnFirstFrame()
    {
        TimeWarning = false;
    }

    // Nothing can be played before both pictures are shown: the countdown holds until then.
    protected override void OnFrame()
    {
        var playing = !TimeFrozen && State.IsReady;
        if (playing && !State.IsOver)
        {
            PlayedSeconds += Time.Delta;
            WasRelaxed |= IsRelaxed;
        }
        if (playing)
        {
            if (IsRelaxed) CountUp();
            else CountDown();
        }
        ActualTime += Time.Delta;
    }

    /// <summary>Takes seconds off at once for a wrong tap; the next step shows it.</summary>
    public void TimePenalty(int seconds)
    {
        SecondsLeft -= seconds;
        SetPenaltyAnim();
    }

    /// <summary>Restarts the penalty label's animation from its beginning.</summary>
    public void SetPenaltyAnim() => Restart(PenaltyAnim);

    /// <summary>
    /// Gives <paramref name="seconds"/> more but leaves at most <paramref name="cap"/> (above it the
    /// countdown comes down to it); the bonus label tells how many were given, when any were.
    /// Relaxed play, without a countdown, takes none.
    /// </summary>
    public void TimeBonus(float seconds, float cap)
    {
        if (IsRelaxed) return;
        var left = MathF.Min(SecondsLeft + seconds, cap);
        var given = left - SecondsLeft;
        SecondsLeft = left;
        if (given <= 0f) return;
        if (BonusAnim?.Object.GetComponent<TextWidget>() is { } label) label.Text = "+" + (int)MathF.Round(given);
        Restart(BonusAnim);
    }

    static void Restart(PenaltyAnim? label)
    {
        if (label == null) return;
        label.Object.SetActive(false);
        label.Object.SetActive(true);
    }

    /// <summary>Resumes a timed-out level with exactly <paramref name="secs"/> seconds left (not added).</summary>
    public void AddMoreTime(float secs)
    {
        TimeFinish = false;
        State.Resume();
        FailPanel?.SetActive(false);
        TimeWarning = false;
        SecondsLeft = secs;
        TimeFrozen = false;
        Sound.PlayMusic(Scenes.ActiveIndex);
    }

    /// <summary>"01:29" for 89.7 seconds: a leading "0", the minutes, and two-digit seconds.</summary>
    public static string Format(float seconds)
    {
        // A frame longer than the seconds left must not show a negative time.
        var s = Math.Max(0, (int)seconds);
        var sec = s % 60;
        return "0" + s / 60 + ":" + (sec < 10 ? "0" : "") + sec;
    }

    /// <summary>Waits a second, then shows "TIME'S UP!"; the display's animation may start it.</summary>
    public IEnumerator<Wait?> ShowTimesUp()
    {
        yield return Wait.Seconds(1);
        SetText("TIME'S UP!");
    }

    void SetText(string text)
    {
        if (TimeText != null) TimeText.Text = text;
    }
}
