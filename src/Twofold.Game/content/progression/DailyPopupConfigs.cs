namespace Twofold.Game.Content;

/// <summary>
/// The built-in rules of who may enter the daily challenges and see the daily prompt. The remote
/// values "daily_restricted_by_level" and "daily_popup_min_level_limit" replace them for a run in
/// <see cref="DailyObjectives.dailyRestrictedByLevel"/> and <see cref="DailyObjectives.dailyPopupMinLevelLimit"/>.
/// </summary>
public static class DailyPopupConfigs
{
    /// <summary>Whether the level limit applies.</summary>
    public const bool DAILY_RESTRICTED_BY_LEVEL = true;

    /// <summary>Level from which daily challenges are open and the daily prompt may appear.</summary>
    public const int DAILY_POPUP_MIN_LEVEL_LIMIT = 15;
}
