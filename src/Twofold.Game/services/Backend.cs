using System.Reflection;
using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Net;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>
/// The game's own HTTP backend: one report per play event, sent at once and forgotten, each a
/// frame task the caller starts on its own object; and the server's date, asked for once the
/// remote values are in and again every 3 seconds until it comes. Lives for the whole run.
/// </summary>
public sealed partial class Backend : PersistentBehaviour
{
    /// <summary>The format of the server's date, read the same on every machine.</summary>

    const double DateRetrySeconds = 3;

    public string UniqueIdentifier { get; private set; } = "";

    /// <summary>The base URL, no trailing slash; set by the scene builder, then by the remote "backend_url".</summary>
    public string Url = GameSettings.DefaultBackendUrl;

    /// <summary>True once the server's date has come; never false again.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The server's date as it answered it (<see cref="ServerDate.Format"/>); empty until then.</summary>
    public string DateString { get; private set; } = "";

    /// <summary>How long one request may take; set by the scene builder.</summary>
    public TimeSpan RequestTimeout = PlatformServices.DefaultRequestTimeout;

    /// <summary>The analytics, whose remote values come first and whose session clock goes into the reports; handed in when the run's objects are made.</summary>
    public AnalyticsInit? Analytics { get; set; }

    /// <summary>The version sent as "appVer".</summary>
    public string AppVersion = DefaultAppVersion();

    /// <summary>Whether the last request to the backend had an answer (of any status); false until one has.</summary>
    public bool IsAnswering { get; private set; }

    protected override void OnCreatePersistent()
    {
        UniqueIdentifier = Engine.Device.DeviceId;
        // The game is online when its backend answers, wherever that is: an embedded server on
        // loopback answers with no network interface up, and an interface up says nothing of a
        // backend that does not answer.
        Engine.Device.UseReachabilityCheck(() => IsAnswering ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable);
    }

    protected override void OnDestroyed() => Engine.Device.UseReachabilityCheck(null);

    /// <summary>Notes whether a request to the backend reached it.</summary>
    void NoteAnswer(WebRequest request) => IsAnswering = request.Status > 0;

    protected override void OnFirstFrame()
    {
        StartTask(Initialize());
    }

    /// <summary>The server's date as a date and time; false until it has come.</summary>
    public bool TryGetServerDate(out DateTime date) => TryParseDate(DateString, out date);

    /// <summary>Parses <see cref="ServerDate.Format"/>, around spaces and line breaks, whatever the machine's regional format.</summary>
    public static bool TryParseDate(string text, out DateTime date) => ServerDate.TryParse(text.Trim(), out date);

    IEnumerator<Wait?> Initialize()
    {
        yield return Wait.Until(() => Analytics is { RemotesAreFetched: true });
        Log.Info("Connecting to database...");
        Log.Info("URL = " + Url);
        while (!IsInitialized)
        {
            var request = Engine.Web.Get(Url + ServerDate.Path, RequestTimeout);
            yield return Wait.For(request);
            NoteAnswer(request);
            // A body that is no date would leave the daily challenges without a day: ask again.
            if (request.Status is > 0 and < 400 && TryParseDate(request.Text, out _)) AcceptDate(request.Text.Trim());
            yield return Wait.RealSeconds(DateRetrySeconds);
        }
    }

    /// <summary>Takes the date the backend answered: the backend is initialised, and answering.</summary>
    public void AcceptDate(string text)
    {
        DateString = text;
        IsInitialized = true;
        IsAnswering = true;
        Log.Info("BACKEND INITIALIZED AND ONLINE DATE IS " + DateString);
    }

    static string DefaultAppVersion()
    {
        var assembly = typeof(Backend).Assembly;
        var text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build appends "+commit"; the version players see is the part before it.
        return text?.Split('+')[0] ?? assembly.GetName().Version?.ToString() ?? "1.0.0";
    }
}
