namespace Twofold.Server;

/// <summary>One server setting: its flag, its environment variable and what it is for.</summary>
public sealed record ServerSettingKey(string Flag, string Environment, string ValueName, string Help);
