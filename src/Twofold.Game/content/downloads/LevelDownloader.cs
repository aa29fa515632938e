using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// Fetches the level files from the bucket into the data folder at every start, where the
/// level loader finds them. Lives in the home scene and survives scene changes.
/// </summary>
public sealed class LevelDownloader : PersistentBehaviour
{
    /// <summary>Downloads from the bucket; handed in when the run's objects are made.</summary>
    public BucketClient? Bucket { get; set; }

    /// <summary>Levels up to this number play from the built-in records and order.</summary>
    public const int OfflineLevelCount = 50;


    public Saves LevelSaves { get; private set; } = new();
    public Saves DailySaves { get; private set; } = new();
    public LevelDataObj MultiplayerSaves { get; private set; } = new();

    protected override void OnFirstFrame()
    {
        StartTask(DownloadLevelSaves(LevelSaves, Levels.LevelsJson));
        StartTask(DownloadLevelSaves(DailySaves, Levels.DailyLevelJson));
        StartTask(DownloadMultiplayerLevelSaves(MultiplayerSaves, Levels.MultiplayerLevelsJson));
    }

    /// <summary>Fetches one level file of the <see cref="Saves"/> layout into the data folder.</summary>
    public IEnumerator<Wait?> DownloadLevelSaves(Saves save, string listName)
    {
        StartTask(Fetch<Saves>(listName, parsed =>
        {
            save.SaveArr = parsed.SaveArr;
            SaveManager.SaveToFileInPersistentDataPath(save, listName);
        }));
        yield return null;
    }

    /// <summary>Fetches one level file of the <see cref="LevelDataObj"/> layout into the data folder.</summary>
    public IEnumerator<Wait?> DownloadMultiplayerLevelSaves(LevelDataObj save, string listName)
    {
        StartTask(Fetch<LevelDataObj>(listName, parsed =>
        {
            save.UpdatedLevelData = parsed.UpdatedLevelData;
            SaveManager.SaveToFileInPersistentDataPath(save, listName);
        }));
        yield return null;
    }

    /// <summary>Downloads the level records again.</summary>
    public void ManualDownloadLevelDifferences() => StartTask(DownloadLevelSaves(LevelSaves, Levels.LevelsJson));

    /// <summary>Downloads the daily level records again.</summary>
    public void ManualDownloadDailyDifferences() => StartTask(DownloadLevelSaves(DailySaves, Levels.DailyLevelJson));

    IEnumerator<Wait?> Fetch<T>(string listName, Action<T> apply) where T : class
    {
        string? text = null;
        if (Bucket != null && !Bucket.IsDestroyed)
        {
            var fetch = StartTask(Bucket.GetJson(BucketKeys.LevelFilesFolder + listName, reply => text = reply));
            yield return Wait.For(fetch);
        }
        if (text == null)
        {
            Log.Info("Couldn't get " + listName + " list.");
            yield break;
        }
        // A reply that is not a sound level file would replace good records: the old copy stays.
        if (DownloadCheck.Parse<T>(text, out var fault) is not T parsed)
        {
            Log.Error("The downloaded " + listName + " is refused (" + fault + "); the copy on the device stays.");
            yield break;
        }
        apply(parsed);
    }
}
