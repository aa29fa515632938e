
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The player's daily progress in the data folder.</summary>
public static class DailySave
{
    public const string FileName = "dailysave.json";

    /// <summary>Full path of the file, in the running engine's data folder.</summary>
    public static string DataPath => RecordFile.InDataFolder(FileName);

    /// <summary>Writes the progress, creating the file when it is absent.</summary>
    public static bool SaveToFile(DayData dailySave) => RecordFile.Write(dailySave, DataPath);

    /// <summary>The progress, or none when it is absent or does not parse.</summary>
    public static DayData? LoadDaily() => RecordFile.ReadPersistentIfPresent<DayData>(DataPath, IsDailyFileExist());

    /// <summary>When the progress was last written, on the device's clock; none without a file.</summary>
    public static DateTime? LastWritten() => File.Exists(DataPath) ? File.GetLastWriteTime(DataPath) : null;

    public static bool IsDailyFileExist() => RecordFile.Exists(DataPath, "dailySave.json is Not Exist!");
}
