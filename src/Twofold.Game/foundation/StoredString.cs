namespace Twofold.Game.Foundation;

/// <summary>A text of the player's stored state: its key, and what its readers assume while it is absent.</summary>
public readonly record struct StoredString(string Key, string Default = "");
