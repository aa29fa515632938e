
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The editable copy of the daily order list in the data folder.</summary>
public static class DailyIO
{
    public const string FileName = BucketKeys.DailyListFileName;

    /// <summary>Full path of the file, in the running engine's data folder.</summary>
    public static string dataPath => RecordFile.InDataFolder(FileName);

    /// <summary>Writes the list, creating the file when it is absent.</summary>
    public static bool SaveToFile(DailyFile dailyFile) => RecordFile.Write(dailyFile, dataPath);

    /// <summary>The list, or none when it is absent or does not parse.</summary>
    public static DailyFile? loadDaily() => RecordFile.ReadPersistentIfPresent<DailyFile>(dataPath, isDailyFileExist());

    public static bool isDailyFileExist() => RecordFile.Exists(dataPath, FileName + " File is Not Exist!");
}
