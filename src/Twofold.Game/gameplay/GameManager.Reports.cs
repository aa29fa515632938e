namespace Twofold.Game.Gameplay;

// What the controller reads from the rest of the game.
public sealed partial class GameManager
{
    internal bool IsDaily => Run?.IsDailyStage ?? false;

    internal int LevelNum => Run?.LevelNumber ?? 0;

    bool IsTutorialDone => TutorialManager.IsFinished(Tutorial, Store);
}
