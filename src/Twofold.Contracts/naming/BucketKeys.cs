using System.Globalization;

namespace Twofold.Contracts;

/// <summary>The objects the game reads from its bucket, by key, and the bucket it reads by default.</summary>
public static class BucketKeys
{
    public const string DefaultBucket = "twofold-levels";

    public const string LevelFilesFolder = "LevelSaveLists/";
    public const string OrderListsFolder = "LevelOrderLists/";

    public const string LevelFile = LevelFilesFolder + Levels.LevelsJson;
    public const string DailyLevelFile = LevelFilesFolder + Levels.DailyLevelJson;
    public const string MultiplayerLevelFile = LevelFilesFolder + Levels.MultiplayerLevelsJson;

    /// <summary>The daily calendar's order list; the game keeps its copy under the same file name.</summary>
    public const string DailyListFileName = "dailyLevelOrderList.json";
    public const string DailyList = OrderListsFolder + DailyListFileName;

    /// <summary>Level order list <paramref name="number"/> (1, 2, …), the one a player is given.</summary>
    public static string LevelList(int number) => OrderListsFolder + LevelListFileName(number);

    /// <summary>"LevelList{number}.json", as the list is named in the bucket and by the editors.</summary>
    public static string LevelListFileName(int number) => "LevelList" + number.ToString(CultureInfo.InvariantCulture) + ".json";
}
