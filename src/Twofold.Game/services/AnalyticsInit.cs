using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>
/// Starts the analytics and push messaging services, counts app starts ("SessionNumber") and
/// the seconds since start, and sends the game's analytics events. Each event is a frame task
/// the caller starts on its own object: it waits until the service has started, then reads
/// its values and logs the event in one step. Lives for the whole run.
/// </summary>
public sealed partial class AnalyticsInit : PersistentBehaviour
{
    /// <summary>Seconds since this object was made, in game time.</summary>
    public float SessionTime;

    public string DeviceId { get; private set; } = "";

    /// <summary>True once the service passed its dependency check and started; never false again.</summary>
    public bool IsAnalyticsInitialized { get; private set; }

    /// <summary>App starts including this one.</summary>
    public int SessionNumber { get; private set; }

    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>The remote configuration defaults, registered at creation.</summary>
    public Dictionary<string, object> DefaultConfigs { get; private set; } = new(StringComparer.Ordinal);

    /// <summary>True once the remote values have been applied; never false again.</summary>
    public bool RemotesAreFetched;

    /// <summary>The analytics service, set by the scene builder.</summary>
    public IAnalyticsService? Analytics;

    /// <summary>The push messaging service, set by the scene builder.</summary>
    public IPushMessaging? Push;

    /// <summary>The built-in backend address, the default of the remote "backend_url"; set by the scene builder.</summary>
    public string BuiltInBackendUrl = GameSettings.DefaultBackendUrl;

    /// <summary>The attribution SDK, which is handed the push registration token; set by the scene builder.</summary>
    public IAttributionSdk? Attribution;

    protected override void OnCreatePersistent()
    {
        RemoteKeys.AddDefaults(DefaultConfigs, BuiltInBackendUrl);
        Store.Increment(StoredKeys.SessionNumber);
        SessionNumber = Store.Get(StoredKeys.SessionNumber);
        if (Analytics != null) Analytics.CheckAndFixDependencies(OnDependencyChecked);
        else Log.Error("Analytics dependencies are not resolved: no analytics service");
        DeviceId = Engine.Device.DeviceId;
    }


    protected override void OnFrame() => SessionTime += Time.Delta;

    void OnDependencyChecked(DependencyStatus status)
    {
        if (IsDestroyed) return;
        DependencyStatus = status;
        if (status == DependencyStatus.Available) InitializeAnalytics();
        else Log.Error("Could not resolve all analytics dependencies: " + status);
    }

    /// <summary>Starts the service: held events go out, remote values may be fetched, push messaging is subscribed.</summary>
    public void InitializeAnalytics()
    {
        IsAnalyticsInitialized = true;
        var listNum = Store.Get(StoredKeys.LevelListNum);
        if (listNum != 0) SetUserProperty("level_list_num", listNum.ToString(CultureInfo.InvariantCulture));
        Push?.Subscribe(OnTokenReceived, OnMessageReceived);
    }

    /// <summary>Sets a user property of the analytics service (such as "level_list_num").</summary>
    public void SetUserProperty(string name, string value) => Analytics?.SetUserProperty(name, value);

    void OnTokenReceived(string token)
    {
        // The token itself stays out of the log.
        Log.Info("Received Registration Token: ");
        Attribution?.SetPushToken(token);
    }

    void OnMessageReceived(PushMessage message) => Log.Info("Received a new message from: " + message.From);

    /// <summary>
    /// Waits for the service, then writes the debug line and logs the event. Both are built only
    /// then, so the values they read (session time, level timer) are those of the sending moment.
    /// </summary>
    IEnumerator<Wait?> Event(string name, Func<string> debugLine, Func<AnalyticsParameter[]> parameters)
    {
        if (!IsAnalyticsInitialized) yield return Wait.Until(() => IsAnalyticsInitialized);
        Log.Info(debugLine());
        Analytics?.LogEvent(name, parameters());
    }

    AnalyticsParameter Device => AnalyticsParameter.Text("DeviceID", DeviceId);

    AnalyticsParameter SessionNumberText => AnalyticsParameter.Text("sessionNumber", Text(SessionNumber));

    AnalyticsParameter SessionTimeValue => AnalyticsParameter.Floating("SessionTime", SessionTime);

    static AnalyticsParameter ActualTime(float seconds) => AnalyticsParameter.Floating("actualTime", seconds);

    string ListNumText => " levelListNum = " + Text(Store.Get(StoredKeys.LevelListNum));

    static string Now => " date: " + DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    static string Text(bool value) => value ? "True" : "False";

    /// <summary>"1" for a first tutorial (the stored flag was 0 as it started), else "0".</summary>
    static string FirstTime(int isFirstTime) => isFirstTime == 0 ? "1" : "0";

    /// <summary>The five found-flags as "Diff0" … "Diff4"; a flag past the array's end counts as not found.</summary>
    static IEnumerable<AnalyticsParameter> Diffs(int[] diff) =>
        Enumerable.Range(0, 5).Select(i => AnalyticsParameter.Integer("Diff" + i, i < diff.Length ? diff[i] : 0));
}
