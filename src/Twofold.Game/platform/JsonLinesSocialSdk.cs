namespace Twofold.Game.Platform;

/// <summary>
/// The social SDK kept on the device: it initialises at once, never covers the game with a
/// screen of its own, and appends each call to the same file as the attribution SDK
/// (<c>{"time":"…","sdk":"social","call":"activateApp"}</c>).
/// </summary>
public sealed class JsonLinesSocialSdk : ISocialSdk
{
    const string Sdk = "social";

    readonly JsonLinesFile file;

    public JsonLinesSocialSdk(JsonLinesFile file) => this.file = file;

    public bool IsInitialized { get; private set; }

    public void Init(Action initialized, Action<bool> hideGame)
    {
        IsInitialized = true;
        file.AppendCall(Sdk, "init");
        initialized();
    }

    public void ActivateApp() => file.AppendCall(Sdk, "activateApp");
}
