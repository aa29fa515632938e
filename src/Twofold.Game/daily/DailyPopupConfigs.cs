namespace Twofold.Game.Daily;

/// <summary>Tuning of the daily prompt; the remote configuration may replace the limit.</summary>
public static class DailyPopupConfigs
{
    /// <summary>Level from which daily challenges are open and the daily prompt may appear.</summary>
    public static int DAILY_POPUP_MIN_LEVEL_LIMIT = 15;
}
