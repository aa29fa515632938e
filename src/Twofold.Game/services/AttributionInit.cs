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
    public int sessionNumber;

    /// <summary>The attribution SDK; without one the events go nowhere.</summary>
    public IAttributionSdk? sdk;

    public AttributionTokens tokens = new();

    protected override void OnFirstFrame()
    {
        if (sdk != null)
        {
            Log.Info("Ad ID =" + sdk.Adid);
            sdk.GetAdvertisingId(id => Log.Info("Advertising ID = " + id));
        }
        sessionNumber = Store.Get(StoredKeys.SessionNumber);
    }

    public void sendCompletenessEvent(int actualTime, int hintCount, int imageId) =>
        Track(Completion(tokens.LevelCompleted, actualTime, hintCount, imageId));

    public void sendDailyCompletenessEvent(int actualTime, int hintCount, int imageId, int dayOfYear) =>
        Track(Completion(tokens.DailyCompleted, actualTime, hintCount, imageId).AddCallbackParameter("dayOfYear", Text(dayOfYear)));

    /// <summary>The multiplayer completion; its day is not sent.</summary>
    public void sendMultiplayerCompletenessEvent(int actualTime, int hintCount, int imageId, int dayOfYear) =>
        Track(Completion(tokens.MultiplayerCompleted, actualTime, hintCount, imageId));

    /// <summary>The tutorial completion, with "isFirstTime" sent as the caller passes it.</summary>
    public void sendTutorialCompletenessEvent(int isFirstTime) =>
        Track(new AttributionEvent(tokens.TutorialCompleted)
            .AddCallbackParameter("isFirstTime", Text(isFirstTime))
            .AddCallbackParameter("deviceId", Engine.Device.DeviceId)
            .AddCallbackParameter("sessionNumber", Text(sessionNumber)));

    AttributionEvent Completion(string token, int actualTime, int hintCount, int imageId) =>
        new AttributionEvent(token)
            .AddCallbackParameter("deviceId", Engine.Device.DeviceId)
            .AddCallbackParameter("imageId", Text(imageId))
            .AddCallbackParameter("actualTime", Text(actualTime))
            .AddCallbackParameter("hintCount", Text(hintCount))
            .AddCallbackParameter("sessionNumber", Text(sessionNumber));

    void Track(AttributionEvent attributionEvent) => sdk?.TrackEvent(attributionEvent);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
