namespace Twofold.Engine.Device;

/// <summary>
/// One thing the game asked the vibration service for. <see cref="Milliseconds"/> is the
/// pulse length (pop, peek) or a pattern's whole length; <see cref="Pattern"/> the off/on durations and
/// <see cref="Repeat"/> the index to repeat from (-1 plays once).
/// </summary>
public sealed record VibrationRequest(VibrationKind Kind, int Milliseconds, IReadOnlyList<int> Pattern, int Repeat);
