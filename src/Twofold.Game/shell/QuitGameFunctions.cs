using Twofold.Game.Content;
using Twofold.Game.Daily;

namespace Twofold.Game.Shell;

/// <summary>
/// The routes from the game scene back home that the ad mediator continues after its
/// interstitial. Leaving a daily day is here; the other routes home are still the play buttons'
/// own (a placeholder until the menus' routes fill this class).
/// </summary>
public sealed class QuitGameFunctions : SingleBehaviour<QuitGameFunctions>
{
    public LevelManager? levelManager;

    const int HomeSceneIndex = 0;

    protected override void OnFirstFrame() => levelManager = LevelManager.Instance;

    /// <summary>Home straight away (no fade), handing the calendar the day just left.</summary>
    public void goToHomeDailyCompleted()
    {
        var levels = levelManager is { IsDestroyed: false } held ? held : LevelManager.Instance;
        if (levels != null)
        {
            levels.levelNum = Store.Get(StoredKeys.Level);
            levels.updateCurLevel();
            levels.turnOffWhiteScreen = true;
        }
        Scenes.Load(HomeSceneIndex);
        DailyObjectives.Instance?.leaveFinishedDay();
    }
}
