namespace Twofold.Bench.Frames;

/// <summary>Resident memory of this process, now and at its peak, in bytes (Linux).</summary>
static class ProcessMemory
{
    public static long Resident() => Read("VmRSS:");

    public static long PeakResident() => Read("VmHWM:");

    static long Read(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (!line.StartsWith(field, StringComparison.Ordinal)) continue;
            var kilobytes = line[field.Length..].Trim().Split(' ')[0];
            return long.Parse(kilobytes) * 1024;
        }
        return -1;
    }

    public static string Mb(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MB";
}
