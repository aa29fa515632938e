using System.Diagnostics;

namespace Twofold.Bench.Load;

/// <summary>The practical limit: libjpeg-turbo's djpeg decoding the two pictures of a level one after the other.</summary>
static class DjpegBaseline
{
    // Looked up once, so the timed decodes do not search PATH.
    static readonly string? Djpeg = Find();

    public static bool Available() => Djpeg != null;

    /// <summary>Seconds for djpeg to decode both files in turn, output thrown away.</summary>
    public static double Measure(string first, string second)
    {
        var clock = Stopwatch.StartNew();
        Decode(first);
        Decode(second);
        return clock.Elapsed.TotalSeconds;
    }

    static void Decode(string path)
    {
        var start = new ProcessStartInfo(Djpeg!) { RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-outfile");
        start.ArgumentList.Add("/dev/null");
        start.ArgumentList.Add(path);
        using var djpeg = Process.Start(start)!;
        djpeg.WaitForExit();
        if (djpeg.ExitCode != 0) throw new InvalidOperationException($"djpeg failed on {path}: {djpeg.StandardError.ReadToEnd()}");
    }

    static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(dir => Path.Combine(dir, "djpeg")).FirstOrDefault(File.Exists);
}
