using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>The routes from the game scene back home, which the ad mediator continues after its interstitial.</summary>
public sealed class QuitGameFunctions : RunPart
{
    public LevelManager? levelManager;

    /// <summary>The game scene's tutorial and white cover, handed in by its builder; none in the home scene.</summary>
    public TutorialManager? tutorial;
    public WhiteScreenAnimation? cover;

    protected override void OnFirstFrame() => levelManager = Run?.Levels;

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
        if (Run?.Daily is { } daily) daily.isDailyObjective = false;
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
        Run?.Daily?.leaveFinishedDay();
    }

    LevelManager? Levels => levelManager is { IsDestroyed: false } held ? held : Run?.Levels;

    void CancelTutorial(TutorialManager cancelled)
    {
        Store.Set(StoredKeys.Tutorial, 1);
        Store.Set(StoredKeys.FirstCompleted, 1);
        var phase = cancelled.tutorialPhase.ToString();
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.tutorialCancelEvent(phase, cancelled.isFirstTutorial));
        var backend = Run?.Backend;
        if (backend != null) backend.StartTask(backend.TutorialCancelEvent(phase));
    }

    void FadeHome()
    {
        if (cover is { IsDestroyed: false }) cover.callWhiteScreenEffectFadeIn(GameScenes.Home);
        else Scenes.Load(GameScenes.Home);
    }
}
