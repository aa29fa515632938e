using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;

namespace Twofold.Game.Shell;

/// <summary>The routes from the game scene back home, which the ad mediator continues after its interstitial.</summary>
public sealed class QuitGameFunctions : SingleBehaviour<QuitGameFunctions>
{
    public LevelManager? levelManager;

    /// <summary>The game scene's tutorial and white cover, handed in by its builder; none in the home scene.</summary>
    public TutorialManager? tutorial;
    public WhiteScreenAnimation? cover;

    protected override void OnFirstFrame() => levelManager = LevelManager.Instance;

    /// <summary>
    /// Home from a level. Leaving the tutorial before its end counts it as done (and reports
    /// where it was left); the player then goes on from level 1, or from the stored level.
    /// </summary>
    public void goToHome()
    {
        if (tutorial is { isTutorialDone: false }) CancelTutorial(tutorial);
        var levels = Levels;
        if (levels != null)
        {
            var stored = Store.Get(StoredKeys.Level);
            if (stored <= 0)
            {
                levels.levelNum = 1;
                levels.updateCurLevel();
                Store.Set(StoredKeys.Level, 1);
            }
            else
            {
                levels.levelNum = stored;
                levels.updateCurLevel();
            }
            levels.turnOffWhiteScreen = true;
        }
        FadeHome();
        if (DailyObjectives.Instance is { } daily) daily.isDailyObjective = false;
    }

    /// <summary>Home after a completed level (the number has already advanced).</summary>
    public void nextLevelAndReturnToMainMenu() => FadeHome();

    /// <summary>Home straight away (no fade), handing the calendar the day just left.</summary>
    public void goToHomeDailyCompleted()
    {
        var levels = Levels;
        if (levels != null)
        {
            levels.levelNum = Store.Get(StoredKeys.Level);
            levels.updateCurLevel();
            levels.turnOffWhiteScreen = true;
        }
        Scenes.Load(GameScenes.Home);
        DailyObjectives.Instance?.leaveFinishedDay();
    }

    LevelManager? Levels => levelManager is { IsDestroyed: false } held ? held : LevelManager.Instance;

    void CancelTutorial(TutorialManager cancelled)
    {
        Store.Set(StoredKeys.Tutorial, 1);
        Store.Set(StoredKeys.FirstCompleted, 1);
        var phase = cancelled.tutorialPhase.ToString();
        var analytics = AnalyticsInit.Instance;
        if (analytics != null) analytics.StartTask(analytics.tutorialCancelEvent(phase, cancelled.isFirstTutorial));
        var backend = Backend.Instance;
        if (backend != null) backend.StartTask(backend.TutorialCancelEvent(phase));
    }

    void FadeHome()
    {
        if (cover is { IsDestroyed: false }) cover.callWhiteScreenEffectFadeIn(GameScenes.Home);
        else Scenes.Load(GameScenes.Home);
    }
}
