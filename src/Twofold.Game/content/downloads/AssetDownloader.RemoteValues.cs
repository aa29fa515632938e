using Twofold.Engine.Diagnostics;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Content;

// The remote values: fetched and activated once per start, then copied into the fields that
// use them in one step, after which the waiting parts may go on.
public sealed partial class AssetDownloader
{
    /// <summary>Hands the activated remote values to the run's other objects, in the step that copies them, before the waiting parts go on.</summary>
    public Action<IRemoteValues>? RemoteValuesRead { get; set; }

    IEnumerator<Wait?> FetchRemoteValues()
    {
        if (Analytics == null) yield break;
        RemoteConfig = Services?.RemoteValues;
        if (RemoteConfig == null)
        {
            Log.Error("No remote configuration service: the built-in values stay");
            Analytics.RemotesAreFetched = true;
            yield break;
        }
        var defaultsSet = false;
        RemoteConfig.SetDefaults(Analytics.DefaultConfigs, () => defaultsSet = true);
        yield return Wait.Until(() => defaultsSet);
        var activated = false;
        // Whatever the outcome, the values read are then the new ones, the last activated or the defaults.
        RemoteConfig.FetchAndActivate(_ => activated = true);
        yield return Wait.Until(() => activated);
        ApplyRemoteValues(RemoteConfig, Analytics);
    }

    void ApplyRemoteValues(IRemoteValues values, AnalyticsInit analytics)
    {
        RemoteValuesRead?.Invoke(values);
        MaxOfflineLevel = (int)values.Number(OfflineLimitKey(values));
        if (Backend != null) Backend.Url = BackendUrl(values.GetString(RemoteKeys.BackendUrl), Backend.Url);
        if (Levels != null) Levels.MaxLevelNum = (int)values.Number(RemoteKeys.MaxLevelList);
        analytics.RemotesAreFetched = true;
    }

    /// <summary>The first start, and every start while the stored level is within the first-start limit, use that limit.</summary>
    string OfflineLimitKey(IRemoteValues values)
    {
        if (Store.Get(StoredKeys.SessionNumber) == 1) return RemoteKeys.FirstSessionMaxOfflineLevel;
        var firstSessionLimit = (int)values.Number(RemoteKeys.FirstSessionMaxOfflineLevel);
        return Store.Get(StoredKeys.Level) > firstSessionLimit ? RemoteKeys.MaxOfflineLevel : RemoteKeys.FirstSessionMaxOfflineLevel;
    }

    /// <summary>A remote address that is not an http(s) URL would silence every report; the current one stays then.</summary>
    static string BackendUrl(string remote, string current)
    {
        if (Uri.TryCreate(remote, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Query.Length == 0)
            return remote.TrimEnd('/');
        Log.Error("The remote backend_url \"" + remote + "\" is not an http address; " + current + " stays");
        return current;
    }
}
