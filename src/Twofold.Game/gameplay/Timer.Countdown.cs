using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Services;

namespace Twofold.Game.Gameplay;

// One step of the countdown: the display, the time-out with its reports and panel, the warning.
public sealed partial class Timer
{
    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    bool LevelReady => gameManager != null && gameManager.IslevelReady;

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
        if (!LevelReady) return;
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
            ReportFailure();
        }
        FailPanel?.SetActive(true);
        gameManager!.IsGameover = true;
        timeFinish = true;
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

    void ReportFailure()
    {
        var game = gameManager!;
        var imageId = GameManager.ImageId;
        var levelNum = GameManager.LevelNum;
        var hintCount = game.hints?.hintClickCounter ?? 0;
        var isZoomed = game.zoom?.isZoomedInLevel ?? false;
        if (AnalyticsInit.Instance is { } analytics)
        {
            StartTask(analytics.failEvent(imageId, game.mistakeClickCounter, hintCount, GameManager.AsInts(game.difference), levelNum, isZoomed, GameManager.IsDaily));
        }
        if (Backend.Instance is { } backend)
        {
            StartTask(backend.FailEvent(imageId, game.mistakeClickCounter, hintCount, (bool[])game.difference.Clone(), levelNum));
        }
    }
}
