using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>The routes from the game scene back home, which the ad mediator continues after its interstitial.</summary>
public sealed class QuitGameFunctions : RunPart
{
    public LevelManager? LevelManager { get; private set; }

    /// <summary>The game scene's tutorial and white cover, handed in by its builder; none in the home scene.</summary>
    public TutorialManager? Tutorial;
    public WhiteScreenAnimation? Cover;

    protected override void OnFirstFrame() => LevelManager = Run?.Levels;

    /// <summary>
    /// Home from a level. Leaving the tutorial before its end counts it as done (and reports
    /// where it was left); the player then goes on from level 1, or from the stored level.
    /// </summary>
    public void GoToHome()
    {
        if (Tutorial is { IsTutorialDone: false }) CancelTutorial(Tutorial);
        var levels = Levels;
        if (levels != null)
        {
            var stored = Store.Get(StoredKeys.Level);
            if (stored <= 0)
            {
                levels.LevelNum = 1;
                levels.UpdateCurLevel();
                Store.Set(StoredKeys.Level, 1);
            }
            else
            {
                levels.LevelNum = stored;
                levels.UpdateCurLevel();
            }
            levels.TurnOffWhiteScreen = true;
        }
        FadeHome();
        if (Run?.Daily is { } daily) daily.IsDailyObjective = false;
    }

    /// <summary>Home after a completed level (the number has already advanced).</summary>
    public void NextLevelAndReturnToMainMenu() => FadeHome();

    /// <summary>Home straight away (no fade), handing the calendar the day just left.</summary>
    public void GoToHomeDailyCompleted()
    {
        var levels = Levels;
        if (levels != null)
        {
            levels.LevelNum = Store.Get(StoredKeys.Level);
            levels.UpdateCurLevel();
            levels.TurnOffWhiteScreen = true;
        }
        Scenes.Load(GameScenes.Home);
        Run?.Daily?.LeaveFinishedDay();
    }

    LevelManager? Levels => LevelManager is { IsDestroyed: false } held ? held : Run?.Levels;

    void CancelTutorial(TutorialManager cancelled)
    {
        Store.Set(StoredKeys.Tutorial, 1);
        Store.Set(StoredKeys.FirstCompleted, 1);
        var phase = cancelled.TutorialPhase.ToString();
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.TutorialCancelEvent(phase, cancelled.IsFirstTutorial));
        var backend = Run?.Backend;
        if (backend != null) backend.StartTask(backend.TutorialCancelEvent(phase));
    }

    void FadeHome()
    {
        if (Cover is { IsDestroyed: false }) Cover.CallWhiteScreenEffectFadeIn(GameScenes.Home);
        else Scenes.Load(GameScenes.Home);
    }
}
