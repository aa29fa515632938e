using Twofold.Engine.Tasks;
using Twofold.Game.Content;

namespace Twofold.Game.Gameplay;

// Starting the level: which picture, then its two pictures in turn, picture 2 once picture 1 is
// shown; the level is ready the moment picture 2 is.
public sealed partial class GameManager
{
    /// <summary>Starts the level the progression holds (the daily stage in a daily challenge).</summary>
    void StartLevel()
    {
        if (loader == null || LevelManager.Instance is not { } levels) return;
        if (IsDaily)
        {
            loader.curLevelNum = levels.curDailyLevel;
            StartTask(callDailyLevel());
        }
        else if (levels.curLevel != -1)
        {
            loader.curLevelNum = levels.curLevel;
            StartTask(callLevel());
        }
    }

    /// <summary>Loads the two pictures of a level of the sequence and makes the level ready.</summary>
    public IEnumerator<Wait?> callLevel()
    {
        if (loader == null) yield break;
        var fileName = IsDaily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        StartTask(loader.loadImage(image1, "", 0, true, fileName, first =>
        {
            if (first) StartTask(loader.loadImage(image2, "Diff", 1, true, fileName, _ => MakeLevelReady()));
        }));
    }

    /// <summary>The same for a daily stage, from the daily level files.</summary>
    public IEnumerator<Wait?> callDailyLevel()
    {
        if (loader == null) yield break;
        StartTask(loader.loadDailyImage(image1, "", 0, true, first =>
        {
            if (first) StartTask(loader.loadDailyImage(image2, "Diff", 1, true, _ => MakeLevelReady()));
        }));
    }

    void MakeLevelReady() => State.MakeReady(loader!.diffList.Count);
}
