using Twofold.Engine.Tasks;
using Twofold.Game.Content;

namespace Twofold.Game.Gameplay;

// Starting the level: which picture, then its two pictures in turn, picture 2 once picture 1 is shown.
public sealed partial class GameManager
{
    /// <summary>Starts the level the progression holds (the daily stage in a daily challenge), and marks the game ready once the pictures are laid out.</summary>
    void StartLevel()
    {
        if (loader == null) return;
        if (LevelManager.Instance is { } levels)
        {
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
        StartTask(ReadyOnceLaidOut());
    }

    // The loader lays the pictures out after the same delay, in a task started before this one.
    IEnumerator<Wait?> ReadyOnceLaidOut()
    {
        yield return Wait.Seconds(LevelLoader.LayoutDelay);
        isGameReady = true;
    }

    /// <summary>Loads the two pictures of a level of the sequence and makes the level ready.</summary>
    public IEnumerator<Wait?> callLevel()
    {
        if (loader == null) yield break;
        var fileName = IsDaily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        StartTask(loader.loadImage(image1, "", 0, true, fileName, first =>
        {
            if (first) StartTask(loader.loadImage(image2, "Diff", 1, true, fileName, _ => imagesLoaded = true));
        }));
        yield return Wait.Until(() => imagesLoaded);
        MakeLevelReady();
    }

    /// <summary>The same for a daily stage, from the daily level files.</summary>
    public IEnumerator<Wait?> callDailyLevel()
    {
        if (loader == null) yield break;
        StartTask(loader.loadDailyImage(image1, "", 0, true, first =>
        {
            if (first) StartTask(loader.loadDailyImage(image2, "Diff", 1, true, _ => imagesLoaded = true));
        }));
        yield return Wait.Until(() => imagesLoaded);
        MakeLevelReady();
    }

    void MakeLevelReady()
    {
        difference = new bool[loader!.diffList.Count];
        completeness?.createCheckboxes();
        IslevelReady = true;
    }
}
