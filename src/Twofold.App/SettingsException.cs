namespace Twofold.App;

/// <summary>A settings file or value that cannot be used; the message names where it came from.</summary>
public sealed class SettingsException(string message) : Exception(message);
