using Twofold.Engine.Core;

namespace Twofold.Game.Platform;

/// <summary>
/// The attribution SDK kept on the device: what it is given is appended to "attribution.jsonl",
/// e.g. <c>{"time":"…","sdk":"attribution","call":"trackEvent","token":"cmplvl","callbackParameters":{"deviceId":"…","imageId":"412"}}</c>,
/// with the callback parameters in the order they were added. The desktop has no advertising
/// id: it answers the zero id, as a phone does when ad tracking is limited.
/// </summary>
public sealed class JsonLinesAttribution : IAttributionSdk
{
    public const string FileName = "attribution.jsonl";
    public const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    const string Sdk = "attribution";

    readonly JsonLinesFile file;
    readonly MainThreadQueue mainThread;

    /// <param name="deviceId">The engine's device id; the SDK's own id is made from it, so it is as stable as the device id.</param>
    public JsonLinesAttribution(JsonLinesFile file, MainThreadQueue mainThread, string deviceId)
    {
        this.file = file;
        this.mainThread = mainThread;
        Adid = deviceId.Replace("-", "", StringComparison.Ordinal).ToLowerInvariant();
    }

    public string Adid { get; }

    public void GetAdvertisingId(Action<string> answer) => mainThread.Post(() => answer(ZeroAdvertisingId));

    public void SetPushToken(string token) => file.AppendCall(Sdk, "setPushToken", writer => writer.WriteString("pushToken", token));

    public void TrackEvent(AttributionEvent attributionEvent) =>
        file.AppendCall(Sdk, "trackEvent", writer =>
        {
            writer.WriteString("token", attributionEvent.Token);
            writer.WriteStartObject("callbackParameters");
            foreach (var (key, value) in attributionEvent.CallbackParameters) writer.WriteString(key, value);
            writer.WriteEndObject();
        });
}
