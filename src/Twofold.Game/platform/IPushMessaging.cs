namespace Twofold.Game.Platform;

/// <summary>Push messaging: a registration token for this device and incoming messages, both on the main thread.</summary>
public interface IPushMessaging
{
    void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}
