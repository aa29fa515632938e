namespace Twofold.Game.Platform;

/// <summary>A message delivered by the push messaging service.</summary>
public sealed record PushMessage(string From);
