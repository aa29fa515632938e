namespace Twofold.Game.Daily;

/// <summary>Who may enter the daily challenges and see the daily prompt; the remote values replace both once they are in.</summary>
public static class DailyPopupConfigs
{
    /// <summary>Whether the level limit applies (remote "daily_restricted_by_level").</summary>
    public static bool DAILY_RESTRICTED_BY_LEVEL = true;

    /// <summary>Level from which daily challenges are open and the daily prompt may appear (remote "daily_popup_min_level_limit").</summary>
    public static int DAILY_POPUP_MIN_LEVEL_LIMIT = 15;
}
