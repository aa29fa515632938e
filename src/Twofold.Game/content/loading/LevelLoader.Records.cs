using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Daily;
using Twofold.Game.Shell;

namespace Twofold.Game.Content;

// Which level file the records come from.
public sealed partial class LevelLoader
{
    /// <summary>
    /// Levels up to the offline count, and every load outside play, use the built-in records;
    /// later levels use the downloaded copy when there is one. The downloaded copy is not even
    /// read when the built-in records would replace it anyway.
    /// </summary>
    void LoadLevelRecords(string saveFileName, bool playing)
    {
        var builtInAnyway = !playing || Store.Get(StoredKeys.Level) <= LevelDownloader.OFFLINE_LEVEL_COUNT;
        if (!builtInAnyway && SaveManager.isFileExistWithoutDataPath(saveFileName + ".json"))
        {
            Log.Info("CHECKED FROM PERSISTENT DATA");
            saves = SaveManager.LoadSaveFromFileInPersistentDataPath(saveFileName + ".json");
        }
        if (saves == null || builtInAnyway)
        {
            saves = BuiltInRecords(saveFileName, playing);
            Log.Info("Level Loaded from Resources!");
        }
    }

    readonly Dictionary<string, Saves?> builtInRecords = new();

    // Built-in files never change during a run: in play the second picture's load reuses what the first one read.
    Saves? BuiltInRecords(string saveFileName, bool playing)
    {
        if (!playing) return SaveManager.LoadSaveFromFile(saveFileName);
        if (!builtInRecords.TryGetValue(saveFileName, out var records))
        {
            records = SaveManager.LoadSaveFromFile(saveFileName);
            builtInRecords[saveFileName] = records;
        }
        return records;
    }

    void LoadDailyRecords()
    {
        if (DailyObjectives.Instance?.isDailyObjective == true)
        {
            saves = SaveManager.LoadSaveFromFileInPersistentDataPath(Levels.dailyLevelJson);
            Log.Info("Level Loaded From Persistent Data Path.");
        }
        saves ??= SaveManager.LoadSaveFromFile(Levels.dailyWithoutExtension);
    }

    string PictureIdText() => gameMode ? curLevelNum.ToString(CultureInfo.InvariantCulture) : AuthoringIdText();
}
