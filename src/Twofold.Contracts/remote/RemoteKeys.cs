namespace Twofold.Contracts;

/// <summary>The remote configuration keys and their built-in defaults, in the order they are registered.</summary>
public static class RemoteKeys
{
    /// <summary>Where the backend serves the values, as one JSON object.</summary>
    public const string Path = "/remote-values";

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

    /// <summary>
    /// The defaults after "backend_url", in order: numbers as doubles, flags as bools.
    /// "backend_url" has none of its own: it is the backend the program was started with.
    /// </summary>
    public static IReadOnlyList<KeyValuePair<string, object>> Defaults { get; } =
    [
        new(AdTiming, 60.0),
        new(MaxLevelList, 2.0),
        new(Coppa, true),
        new(DailyPopupMinLevelLimit, 15.0),
        new(DailyRestrictedByLevel, true),
        new(ShowRateUs, true),
        new(FirstSessionAdTimerLimit, 300.0),
        new(FirstSessionMaxOfflineLevel, 50.0),
        new(MaxOfflineLevel, 5.0),
    ];

    /// <summary>
    /// The values each remote number may take (seconds, counts, level numbers); the game keeps the
    /// default of a number outside its range, and the server warns of it.
    /// </summary>
    public static IReadOnlyDictionary<string, (double Min, double Max)> NumberRanges { get; } = new Dictionary<string, (double, double)>(StringComparer.Ordinal)
    {
        [AdTiming] = (0, SecondsInADay),
        [MaxLevelList] = (1, 1000),
        [DailyPopupMinLevelLimit] = (0, HighestLevel),
        [FirstSessionAdTimerLimit] = (0, SecondsInADay),
        [FirstSessionMaxOfflineLevel] = (0, HighestLevel),
        [MaxOfflineLevel] = (0, HighestLevel),
    };

    const double SecondsInADay = 24 * 60 * 60;
    const double HighestLevel = 1_000_000;

    /// <summary>Whether a remote number lies within its key's range (a key without one takes any finite number).</summary>
    public static bool InRange(string key, double value) =>
        double.IsFinite(value) && (!NumberRanges.TryGetValue(key, out var range) || (value >= range.Min && value <= range.Max));

    /// <summary>Adds the ten defaults; "backend_url" defaults to the backend the program was started with.</summary>
    public static void AddDefaults(Dictionary<string, object> defaults, string backendUrl)
    {
        defaults[BackendUrl] = backendUrl;
        foreach (var (key, value) in Defaults) defaults[key] = value;
    }
}
