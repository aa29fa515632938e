namespace Twofold.Engine.Device;

/// <summary>
/// Haptic pulses. A desktop has no vibrator, so nothing is felt; every request is recorded
/// (in order) so that tests and the debug overlay can see what the game asked for.
/// </summary>
public sealed class Vibration
{
    readonly List<VibrationRequest> requests = new();

    /// <summary>False on the desktop: requests are recorded, never felt.</summary>
    public bool HasVibrator => false;

    /// <summary>Whether this is a phone or tablet; the desktop build never is.</summary>
    public bool IsMobilePlatform => false;

    public IReadOnlyList<VibrationRequest> Requests => requests;

    public void Pop(int milliseconds) => Record(VibrationKind.Pop, milliseconds, [], -1);

    public void Peek(int milliseconds) => Record(VibrationKind.Peek, milliseconds, [], -1);

    /// <summary>Off and on durations in milliseconds, starting with off; repeats from <paramref name="repeat"/> (-1 plays once).</summary>
    public void Pattern(IReadOnlyList<int> offOnMilliseconds, int repeat = -1)
    {
        foreach (var ms in offOnMilliseconds) ArgumentOutOfRangeException.ThrowIfNegative(ms, nameof(offOnMilliseconds));
        if (repeat < -1 || repeat >= offOnMilliseconds.Count) throw new ArgumentOutOfRangeException(nameof(repeat), "repeat must be -1 or an index of the pattern");
        Record(VibrationKind.Pattern, offOnMilliseconds.Sum(), offOnMilliseconds.ToArray(), repeat);
    }

    public void Default() => Record(VibrationKind.Default, 0, [], -1);

    public void Cancel() => Record(VibrationKind.Cancel, 0, [], -1);

    /// <summary>Forgets what was recorded so far.</summary>
    public void ClearRequests() => requests.Clear();

    void Record(VibrationKind kind, int milliseconds, IReadOnlyList<int> pattern, int repeat)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds);
        requests.Add(new VibrationRequest(kind, milliseconds, pattern, repeat));
    }
}
