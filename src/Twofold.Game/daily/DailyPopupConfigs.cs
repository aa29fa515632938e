namespace Twofold.Game.Daily;

/// <summary>Tuning of the daily prompt.</summary>
public static class DailyPopupConfigs
{
    /// <summary>
    /// Level from which daily challenges are open and the daily prompt may appear, as built in.
    /// The remote value "daily_popup_min_level_limit" that replaces it belongs to the remote
    /// configuration (placeholder: until that is in, this value is the one in force).
    /// </summary>
    public const int DAILY_POPUP_MIN_LEVEL_LIMIT = 15;
}
