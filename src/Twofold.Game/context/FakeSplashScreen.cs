using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Context;

/// <summary>
/// The splash over everything while the services come up: once per app start it stays at least
/// about four seconds and at most about eight, then fades out and the music starts. It lives for
/// the whole run, so over a fresh install's tutorial level (loaded at once under it) it holds the
/// countdown until it fades. Its counter moves by a fixed step each 0.3 seconds, not by measured time.
/// </summary>
public sealed class FakeSplashScreen : PersistentBehaviour, IRunPart
{
    /// <summary>The run, handed in when the scene is built.</summary>
    public RunContext? Run { get; set; }

    /// <summary>The splash panel (background and icon).</summary>
    public SceneObject? panel;

    public SceneObject? gameIcon;

    /// <summary>Opacity of the whole splash, faded out at the end.</summary>
    public FadeGroup? canvasGroup;

    /// <summary>The splash sequence has been started by this object.</summary>
    public bool isStartupDisplayed;

    public const float MIN_WAIT_SECONDS = 4.0f;
    public const float MAX_WAIT_SECONDS = 8.0f;

    /// <summary>The counter's step, and the wait between steps.</summary>
    public const float Step = 0.3f;

    /// <summary>The splash counter.</summary>
    public float time;

    /// <summary>What the splash holds in the scene under it; handed in by each scene builder.</summary>
    public SplashHold? Scene { get; set; }

    protected override void OnCreatePersistent()
    {
        if (isStartupDisplayed) Object.SetActive(false);
        else StartTask(FinishSplashScreen());
        isStartupDisplayed = true;
    }

    /// <summary>Shows the splash, then steps its counter until the services are ready or the counter has run out.</summary>
    public IEnumerator<Wait?> FinishSplashScreen()
    {
        panel?.SetActive(true);
        yield return Wait.Until(() => Scene != null);
        while (true)
        {
            var done = ShouldEnd();
            time += Step;
            Scene?.Hold();
            yield return Wait.Seconds(Step);
            if (!done) continue;
            StartTask(turnOffSplashScreen());
            yield break;
        }
    }

    /// <summary>Starts the scene's music and the level's countdown, fades the splash out and hides it.</summary>
    public IEnumerator<Wait?> turnOffSplashScreen()
    {
        Scene?.Release();
        while (canvasGroup != null && canvasGroup.Alpha > 0.01f)
        {
            canvasGroup.Alpha -= 2f * Time.Delta;
            yield return Wait.EndOfFrame;
        }
        Object.SetActive(false);
    }

    bool ShouldEnd()
    {
        if (time > MAX_WAIT_SECONDS) return true;
        var levels = Run?.Levels;
        var levelsReady = levels?.newLevelsDownloaded == true || Store.Get(StoredKeys.Level) < LevelDownloader.OFFLINE_LEVEL_COUNT;
        return Run?.Analytics?.isAnalyticsInitialized == true
            && Run?.Daily?.dateChecked == true
            && levelsReady
            && time > MIN_WAIT_SECONDS;
    }
}
