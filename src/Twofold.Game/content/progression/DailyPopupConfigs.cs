namespace Twofold.Game.Content;

/// <summary>
/// The built-in rules of who may enter the daily challenges and see the daily prompt. The remote
/// values "daily_restricted_by_level" and "daily_popup_min_level_limit" replace them for a run in
/// <see cref="DailyObjectives.DailyRestrictedByLevel"/> and <see cref="DailyObjectives.DailyPopupMinLevelLimit"/>.
/// </summary>
public static class DailyPopupConfigs
{
    /// <summary>Whether the level limit applies.</summary>
    public const bool DailyRestrictedByLevel = true;

    /// <summary>Level from which daily challenges are open and the daily prompt may appear.</summary>
    public const int DailyPopupMinLevelLimit = 15;
}
