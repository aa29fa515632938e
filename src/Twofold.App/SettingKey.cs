namespace Twofold.App;

/// <summary>One setting: its key in twofold.json, its environment variable and its flag.</summary>
public sealed record SettingKey(string Key, string Environment, string Flag, string ValueName, string Help);
