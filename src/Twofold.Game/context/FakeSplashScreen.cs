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
    public SceneObject? Panel;

    public SceneObject? GameIcon;

    /// <summary>Opacity of the whole splash, faded out at the end.</summary>
    public FadeGroup? CanvasGroup;

    /// <summary>The splash sequence has been started by this object.</summary>
    public bool IsStartupDisplayed { get; private set; }

    public const float MinWaitSeconds = 4.0f;
    public const float MaxWaitSeconds = 8.0f;

    /// <summary>The counter's step, and the wait between steps.</summary>
    public const float Step = 0.3f;

    /// <summary>The splash counter.</summary>
    public float Elapsed { get; private set; }

    /// <summary>What the splash holds in the scene under it; handed in by each scene builder.</summary>
    public SplashHold? Scene { get; set; }

    protected override void OnCreatePersistent()
    {
        if (IsStartupDisplayed) Object.SetActive(false);
        else StartTask(FinishSplashScreen());
        IsStartupDisplayed = true;
    }

    /// <summary>Shows the splash, then steps its counter until the services are ready or the counter has run out.</summary>
    public IEnumerator<Wait?> FinishSplashScreen()
    {
        Panel?.SetActive(true);
        yield return Wait.Until(() => Scene != null);
        while (true)
        {
            var done = ShouldEnd();
            Elapsed += Step;
            Scene?.Hold();
            yield return Wait.Seconds(Step);
            if (!done) continue;
            StartTask(TurnOffSplashScreen());
            yield break;
        }
    }

    /// <summary>Starts the scene's music and the level's countdown, fades the splash out and hides it.</summary>
    public IEnumerator<Wait?> TurnOffSplashScreen()
    {
        Scene?.Release();
        while (CanvasGroup != null && CanvasGroup.Alpha > 0.01f)
        {
            CanvasGroup.Alpha -= 2f * Time.Delta;
            yield return Wait.EndOfFrame;
        }
        Object.SetActive(false);
    }

    bool ShouldEnd()
    {
        if (Elapsed > MaxWaitSeconds) return true;
        var levels = Run?.Levels;
        var levelsReady = levels?.NewLevelsDownloaded == true || Store.Get(StoredKeys.Level) < LevelDownloader.OfflineLevelCount;
        return Run?.Analytics?.IsAnalyticsInitialized == true
            && Run?.Daily?.DateChecked == true
            && levelsReady
            && Elapsed > MinWaitSeconds;
    }
}
