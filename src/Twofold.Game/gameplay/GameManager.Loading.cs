using Twofold.Engine.Tasks;
using Twofold.Game.Content;

namespace Twofold.Game.Gameplay;

// Loading the level's two pictures: picture 1, then picture 2 from the first one's callback.
public sealed partial class GameManager
{
    /// <summary>Loads the two pictures of a level of the sequence and makes the level ready.</summary>
    public IEnumerator<Wait?> callLevel()
    {
        loader ??= LevelLoader.Instance;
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
        loader ??= LevelLoader.Instance;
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
        CompletenessChecker.Instance?.createCheckboxes();
        IslevelReady = true;
    }
}
