namespace Twofold.Server.Storage;

/// <summary>A report read back: its device and its values in field order, written as the game sends them.</summary>
public sealed record StoredReport(string DeviceId, IReadOnlyList<string> Values);
