using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

/// <summary>The player's daily progress in the data folder.</summary>
public static class DailySave
{
    public const string FileName = "dailysave.json";

    /// <summary>Full path of the file, in the running engine's data folder.</summary>
    public static string dataPath => RecordFile.InDataFolder(FileName);

    /// <summary>Writes the progress, creating the file when it is absent.</summary>
    public static bool SaveToFile(DayData dailySave) => RecordFile.Write(dailySave, dataPath);

    /// <summary>The progress, or none when it is absent or does not parse.</summary>
    public static DayData? loadDaily()
    {
        if (!isDailyFileExist())
        {
            Log.Error("File Not Exist!");
            return null;
        }
        return RecordFile.ReadPersistent<DayData>(dataPath);
    }

    public static bool isDailyFileExist()
    {
        if (File.Exists(dataPath)) return true;
        Log.Error("dailySave.json is Not Exist!");
        return false;
    }
}
