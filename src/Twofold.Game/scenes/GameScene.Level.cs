using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Scenes;

// Which level the scene plays, asked of the run once, as the scene is built.
public static partial class GameScene
{
    /// <summary>
    /// The daily stage in a daily challenge, else the current level of the sequence; none
    /// without a level progression (a scene on its own) or before the sequence has a picture.
    /// </summary>
    static LevelToPlay? ChooseLevel(RunContext run)
    {
        if (run.Levels is not { } levels) return null;
        if (run.IsDailyStage) return new LevelToPlay(levels.CurDailyLevel, true, levels.LevelFiles, levels.UpcomingPictures);
        return levels.CurLevel == -1 ? null : new LevelToPlay(levels.CurLevel, false, levels.LevelFiles, levels.UpcomingPictures);
    }
}
