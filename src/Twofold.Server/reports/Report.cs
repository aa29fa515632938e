namespace Twofold.Server.Reports;

/// <summary>
/// One accepted report: its kind, the device, when it arrived, and the values of its fields in
/// field order (a long, a bool or a string, as the field's kind says).
/// </summary>
public sealed record Report(ReportKind Kind, string DeviceId, DateTimeOffset ReceivedAt, IReadOnlyList<object> Values);
