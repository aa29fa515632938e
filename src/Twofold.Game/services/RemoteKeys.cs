namespace Twofold.Game.Services;

/// <summary>The remote configuration keys and their built-in defaults, in the order they are registered.</summary>
public static class RemoteKeys
{
    public const string BackendUrl = "backend_url";
    public const string AdTiming = "ad_timing";
    public const string MaxLevelList = "max_level_list";
    public const string Coppa = "coppa";
    public const string DailyPopupMinLevelLimit = "daily_popup_min_level_limit";
    public const string DailyRestrictedByLevel = "daily_restricted_by_level";
    public const string ShowRateUs = "show_rate_us";
    public const string FirstSessionAdTimerLimit = "first_session_ad_timer_limit";
    public const string FirstSessionMaxOfflineLevel = "first_session_max_offline_level";
    public const string MaxOfflineLevel = "max_offline_level";

    /// <summary>Adds the ten defaults; "backend_url" defaults to the backend the program was started with.</summary>
    public static void AddDefaults(Dictionary<string, object> defaults, string backendUrl)
    {
        defaults[BackendUrl] = backendUrl;
        defaults[AdTiming] = 60.0;
        defaults[MaxLevelList] = 2.0;
        defaults[Coppa] = true;
        defaults[DailyPopupMinLevelLimit] = 15.0;
        defaults[DailyRestrictedByLevel] = true;
        defaults[ShowRateUs] = true;
        defaults[FirstSessionAdTimerLimit] = 300.0;
        defaults[FirstSessionMaxOfflineLevel] = 50.0;
        defaults[MaxOfflineLevel] = 5.0;
    }
}
