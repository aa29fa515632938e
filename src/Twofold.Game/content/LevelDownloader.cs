using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>
/// Fetches the level files from the bucket into the data folder, where the level loader finds
/// them. Lives in the home scene and survives scene changes.
/// </summary>
public sealed class LevelDownloader : Behaviour
{
    /// <summary>Levels up to this number play from the built-in records and order.</summary>
    public static int OFFLINE_LEVEL_COUNT = 50;

    public static LevelDownloader? Instance;

    public Saves levelSaves = new();
    public Saves dailySaves = new();
    public LevelDataObj multiplayerSaves = new();

    /// <summary>Fetches one level file of the <see cref="Saves"/> layout.</summary>
    public IEnumerator<Wait?> downloadLevelSaves(Saves save, string listName)
    {
        yield break;
    }

    /// <summary>Fetches one level file of the <see cref="LevelDataObj"/> layout.</summary>
    public IEnumerator<Wait?> downloadMultiplayerLevelSaves(LevelDataObj save, string listName)
    {
        yield break;
    }

    /// <summary>Downloads the level records again.</summary>
    public void manualDownloadLevelDifferences()
    {
    }

    /// <summary>Downloads the daily level records again.</summary>
    public void manualDownloadDailyDifferences()
    {
    }
}
