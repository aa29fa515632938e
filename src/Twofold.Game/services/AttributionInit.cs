using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>
/// Conversion events for the attribution SDK: each is built with its token and its callback
/// parameters in a fixed order and handed over at once, with no waiting and no result.
/// Events sent before the first frame carry session number 0.
/// </summary>
public sealed class AttributionInit : PersistentBehaviour
{
    public int SessionNumber { get; private set; }

    /// <summary>The attribution SDK; without one the events go nowhere.</summary>
    public IAttributionSdk? Sdk;

    public AttributionTokens Tokens = new();

    protected override void OnFirstFrame()
    {
        if (Sdk != null)
        {
            Log.Info("Ad ID =" + Sdk.Adid);
            Sdk.GetAdvertisingId(id => Log.Info("Advertising ID = " + id));
        }
        SessionNumber = Store.Get(StoredKeys.SessionNumber);
    }

    public void SendCompletenessEvent(int actualTime, int hintCount, int imageId) =>
        Track(Completion(Tokens.LevelCompleted, actualTime, hintCount, imageId));

    public void SendDailyCompletenessEvent(int actualTime, int hintCount, int imageId, int dayOfYear) =>
        Track(Completion(Tokens.DailyCompleted, actualTime, hintCount, imageId).AddCallbackParameter("dayOfYear", Text(dayOfYear)));

    /// <summary>The multiplayer completion; its day is not sent.</summary>
    public void SendMultiplayerCompletenessEvent(int actualTime, int hintCount, int imageId, int dayOfYear) =>
        Track(Completion(Tokens.MultiplayerCompleted, actualTime, hintCount, imageId));

    /// <summary>The tutorial completion, with "isFirstTime" sent as the caller passes it.</summary>
    public void SendTutorialCompletenessEvent(int isFirstTime) =>
        Track(new AttributionEvent(Tokens.TutorialCompleted)
            .AddCallbackParameter("isFirstTime", Text(isFirstTime))
            .AddCallbackParameter("deviceId", Engine.Device.DeviceId)
            .AddCallbackParameter("sessionNumber", Text(SessionNumber)));

    AttributionEvent Completion(string token, int actualTime, int hintCount, int imageId) =>
        new AttributionEvent(token)
            .AddCallbackParameter("deviceId", Engine.Device.DeviceId)
            .AddCallbackParameter("imageId", Text(imageId))
            .AddCallbackParameter("actualTime", Text(actualTime))
            .AddCallbackParameter("hintCount", Text(hintCount))
            .AddCallbackParameter("sessionNumber", Text(SessionNumber));

    void Track(AttributionEvent attributionEvent) => Sdk?.TrackEvent(attributionEvent);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
