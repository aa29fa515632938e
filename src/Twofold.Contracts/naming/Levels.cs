namespace Twofold.Contracts;

/// <summary>The fixed names of the level and daily files, and the picture-name rule.</summary>
public static class Levels
{
    public const string DailyLevelJson = "dailylevels.json";
    public const string LevelsJson = "Levels.json";
    public const string DailyWithoutExtension = "dailylevels";
    public const string LevelsWithoutExtension = "Levels";
    public const string MultiplayerLevelsJson = "multiplayerlevels.json";
    public const string MultiplayerLevelsJsonWithoutExtension = "multiplayerlevels";

    /// <summary>
    /// A picture's base name: the id text left-padded with "0" to five characters when it is
    /// four or shorter ("7" → "00007", "-1" → "000-1"); longer text is kept as it is.
    /// </summary>
    public static string LevelFileNameGenerator(string levelText) =>
        levelText.Length <= 4 ? levelText.PadLeft(5, '0') : levelText;
}
