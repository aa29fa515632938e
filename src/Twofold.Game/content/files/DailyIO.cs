
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The editable copy of the daily order list in the data folder.</summary>
public static class DailyIO
{
    public const string FileName = BucketKeys.DailyListFileName;

    /// <summary>Full path of the file, in the running engine's data folder.</summary>
    public static string DataPath => RecordFile.InDataFolder(FileName);

    /// <summary>Writes the list, creating the file when it is absent.</summary>
    public static bool SaveToFile(DailyFile dailyFile) => RecordFile.Write(dailyFile, DataPath);

    /// <summary>The list, or none when it is absent or does not parse.</summary>
    public static DailyFile? LoadDaily() => RecordFile.ReadPersistentIfPresent<DailyFile>(DataPath, IsDailyFileExist());

    public static bool IsDailyFileExist() => RecordFile.Exists(DataPath, FileName + " File is Not Exist!");
}
