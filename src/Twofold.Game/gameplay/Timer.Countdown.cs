using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// One step of the countdown: the display, the time-out with its reports and panel, the warning;
// in relaxed play, the seconds played counted up instead.
public sealed partial class Timer
{
    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    // Whole seconds: the text is made once a second, not every frame.
    readonly NumberText shownTime = new(seconds => Format(seconds));

    /// <summary>The display's animation controller, with its "Time" parameter.</summary>
    Animator? DisplayAnimation => TimeText?.Object.GetComponent<Animator>();

    // The countdown stands where it was, so that leaving relaxed play goes on from there; its
    // warning comes again then.
    void CountUp()
    {
        DisplayAnimation?.SetFloat("Time", 0f);
        SetText(shownTime.For((int)PlayedSeconds));
        if (TimeText != null) TimeText.Color = RelaxedColor;
        TimeWarning = false;
    }

    void CountDown()
    {
        var animation = DisplayAnimation;
        animation?.SetFloat("Time", SecondsLeft);
        if (SecondsLeft > 0)
        {
            SecondsLeft -= Time.Delta;
            SetText(shownTime.For(Math.Max(0, (int)SecondsLeft)));
        }
        else TimeOut();
        Warning();
        // The display hurries in the last seconds; nothing slows it down again.
        if (SecondsLeft <= HurrySeconds && animation != null) animation.Speed = 1.5f;
    }

    // Only a ready level can run out of time; the panel is kept up every frame while it has.
    void TimeOut()
    {
        if (!State.IsReady) return;
        if (!TimeFinish)
        {
            SetText("00:00");
            if (HapticOn) Vibrate.TapNopeVibrate();
            if (SoundOn)
            {
                Sound.PlaySfx(GameSounds.TimeOut);
                Sound.StopMusic();
            }
            TimeFinish = true;
            State.TimeOut();
        }
        FailPanel?.SetActive(true);
    }

    void Warning()
    {
        if (TimeWarning) return;
        var colour = SecondsLeft <= WarningSeconds ? WarningColor : NormalColor;
        if (TimeText != null) TimeText.Color = colour;
        if (colour == NormalColor) return;
        TimeWarning = true;
        if (HapticOn) Vibrate.TapNopeVibrate();
        if (SoundOn) Sound.PlaySfx(GameSounds.Ticking);
    }
}
