using Twofold.Engine.Diagnostics;
using Twofold.Game.Content;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// Which level file the records come from, and which record a level plays: the first source
// whose record for the picture can be played (the downloaded file, then the built-in one).
public sealed partial class LevelLoader
{
    /// <summary>Where <see cref="Saves"/> came from, for the error lines; and the built-in file to fall back on, when it is not that one.</summary>
    string savesSource = "";
    string? builtInFallback;

    // A level's record is settled once per scene: the second picture reuses the first one's verdict.
    readonly Dictionary<int, Save?> playableRecords = new();

    /// <summary>
    /// Levels up to the offline count use the built-in records;
    /// later levels use the downloaded copy when there is one. The downloaded copy is not even
    /// read when the built-in records would replace it anyway.
    /// </summary>
    void LoadLevelRecords(string saveFileName)
    {
        var builtInAnyway = Store.Get(StoredKeys.Level) <= LevelDownloader.OfflineLevelCount;
        if (!builtInAnyway && SaveManager.IsFileExistWithoutDataPath(saveFileName + ".json"))
        {
            Log.Info("CHECKED FROM PERSISTENT DATA");
            Saves = LevelFiles.Downloaded(saveFileName + ".json");
            (savesSource, builtInFallback) = (saveFileName + ".json", saveFileName);
        }
        if (Saves == null || builtInAnyway)
        {
            Saves = LevelFiles.BuiltIn(saveFileName);
            (savesSource, builtInFallback) = (BuiltInName(saveFileName), null);
            Log.Info("Level Loaded from Resources!");
        }
    }

    static string BuiltInName(string saveFileName) => "the built-in " + saveFileName;

    /// <summary>
    /// The record the level plays: the held one when it can be played, else the built-in file's;
    /// each one passed over leaves an error line naming the picture and its fault. Null when no
    /// source has a record that can be played.
    /// </summary>
    Save? PlayableRecord(int id, string name)
    {
        if (playableRecords.TryGetValue(id, out var settled)) return settled;
        var record = Playable(FindRecord(Saves, id), savesSource, name);
        if (record == null && builtInFallback != null)
        {
            var builtIn = LevelFiles.BuiltIn(builtInFallback);
            record = Playable(FindRecord(builtIn, id), BuiltInName(builtInFallback), name);
            if (record != null) Saves = builtIn;
        }
        playableRecords[id] = record;
        return record;
    }

    static Save? Playable(Save? record, string source, string name)
    {
        var fault = record == null ? "it has no record" : RecordSense.Fault(record);
        if (fault == null) return record;
        Log.Error($"level {name} cannot be played from {source}: {fault}");
        return null;
    }

    static Save? FindRecord(Saves? records, int id)
    {
        if (records == null) return null;
        foreach (var record in records.SaveArr)
        {
            if (record.Id == id) return record;
        }
        return null;
    }

    LevelFileCache? ownLevelFiles;

    // The files parsed are the run's (every level start reads them): a scene on its own keeps its own.
    LevelFileCache LevelFiles => Level?.Files ?? (ownLevelFiles ??= new LevelFileCache());

    void LoadDailyRecords()
    {
        Saves = LevelFiles.Downloaded(Levels.DailyLevelJson);
        (savesSource, builtInFallback) = (Levels.DailyLevelJson, Levels.DailyWithoutExtension);
        Log.Info("Level Loaded From Persistent Data Path.");
        if (Saves != null) return;
        Saves = LevelFiles.BuiltIn(Levels.DailyWithoutExtension);
        (savesSource, builtInFallback) = (BuiltInName(Levels.DailyWithoutExtension), null);
    }
}
