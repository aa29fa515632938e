namespace Twofold.Game.Platform;

/// <summary>One conversion event for the attribution SDK: its event token and its callback parameters, in the order added.</summary>
public sealed class AttributionEvent
{
    readonly List<KeyValuePair<string, string>> callbackParameters = new();

    public AttributionEvent(string token) => Token = token;

    public string Token { get; }

    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => callbackParameters;

    public AttributionEvent AddCallbackParameter(string key, string value)
    {
        callbackParameters.Add(new KeyValuePair<string, string>(key, value));
        return this;
    }
}
