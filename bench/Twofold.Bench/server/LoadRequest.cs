namespace Twofold.Bench.Server;

/// <summary>
/// What one load sends: a GET of a path, or (with a form body) a report POST whose path ends in
/// "levelNum=" and is numbered anew for each request, so a stored row names its request.
/// </summary>
sealed record LoadRequest(string Name, string Path, string? FormBody = null)
{
    public const string DeviceId = "bench-0000-0000-0000-000000000000";

    /// <summary>A wrong-tap report, as the game sends it.</summary>
    public static LoadRequest Report { get; } = new("reports",
        $"/miss_click?deviceId={DeviceId}&imageId=101&diff0=True&diff1=False&diff2=False&diff3=True&diff4=False&levelNum=", $"deviceId={DeviceId}");

    public bool IsNumbered => FormBody != null;

    public string PathFor(long number) => IsNumbered ? Path + number : Path;
}
