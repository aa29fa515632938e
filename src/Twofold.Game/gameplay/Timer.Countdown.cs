using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// One step of the countdown: the display, the time-out with its reports and panel, the warning.
public sealed partial class Timer
{
    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    // Whole seconds: the text is made once a second, not every frame.
    readonly NumberText shownTime = new(seconds => Format(seconds));

    /// <summary>The display's animation controller, with its "Time" parameter.</summary>
    Animator? DisplayAnimation => timeText?.Object.GetComponent<Animator>();

    void CountDown()
    {
        var animation = DisplayAnimation;
        animation?.SetFloat("Time", time);
        if (time > 0)
        {
            time -= Time.Delta;
            SetText(shownTime.For(Math.Max(0, (int)time)));
        }
        else TimeOut();
        Warning();
        // The display hurries in the last seconds; nothing slows it down again.
        if (time <= HurrySeconds && animation != null) animation.Speed = 1.5f;
    }

    // Only a ready level can run out of time; the panel is kept up every frame while it has.
    void TimeOut()
    {
        if (!State.IsReady) return;
        if (!timeFinish)
        {
            SetText("00:00");
            if (HapticOn) vibrate?.TapNopeVibrate();
            if (SoundOn)
            {
                sound?.PlaySfx(GameSounds.TimeOut);
                sound?.StopMusic();
            }
            timeFinish = true;
            State.TimeOut();
        }
        FailPanel?.SetActive(true);
    }

    void Warning()
    {
        if (timeWarning) return;
        var colour = time <= WarningSeconds ? warningColor : normalColor;
        if (timeText != null) timeText.Color = colour;
        if (colour == normalColor) return;
        timeWarning = true;
        if (HapticOn) vibrate?.TapNopeVibrate();
        if (SoundOn) sound?.PlaySfx(GameSounds.Ticking);
    }
}
