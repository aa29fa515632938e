using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.App.Crash;

/// <summary>
/// Crash files a player can send. An exception nothing else caught writes "crash-TIME.txt" in
/// the data folder: the version, the time, the exception and the last log lines; the next start
/// takes its name from <see cref="UntoldName"/> and says where it is, once. Call order: <see cref="Watch"/>
/// as soon as the data folder is known, <see cref="Log"/> once the engine's log exists, and
/// <see cref="Record"/> from an exception filter around the run (it returns false, so the exception goes on).
/// Exceptions on other threads, which end the process, are recorded through the runtime's last-chance event.
/// </summary>
public sealed class CrashReports : IDisposable
{
    /// <summary>Holds the name of the crash file the next start has still to tell of.</summary>
    public const string UntoldName = "crash-untold";

    readonly string dataFolder;
    int recorded;

    CrashReports(string dataFolder) => this.dataFolder = dataFolder;

    /// <summary>Where the log lines come from; null before the engine exists.</summary>
    public LogSink? Log { get; set; }

    /// <summary>The crash file written, once one has been.</summary>
    public string? WrittenPath { get; private set; }

    public static CrashReports Watch(string dataFolder)
    {
        var reports = new CrashReports(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += reports.OnUnhandled;
        return reports;
    }

    /// <summary>Writes the crash file for <paramref name="exception"/> (only the first of a run); always false.</summary>
    public bool Record(Exception exception)
    {
        if (Interlocked.Exchange(ref recorded, 1) == 1) return false;
        try
        {
            Directory.CreateDirectory(dataFolder);
            var now = DateTime.UtcNow;
            var path = FreePath(now);
            AtomicFile.WriteAllText(path, Describe(exception, now, Log?.Recent.ToList() ?? []));
            AtomicFile.WriteAllText(Path.Combine(dataFolder, UntoldName), Path.GetFileName(path));
            WrittenPath = path;
            Console.Error.WriteLine($"twofold: a crash report is in {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A report that cannot be written must not hide the crash itself, which still reaches standard error.
            Console.Error.WriteLine($"twofold: the crash report could not be written in {dataFolder}: {e.Message}");
        }
        return false;
    }

    /// <summary>The crash file of an earlier run not told of yet, told of by this call only; null when there is none.</summary>
    public static string? TakeUntold(string dataFolder)
    {
        var marker = Path.Combine(dataFolder, UntoldName);
        try
        {
            if (!File.Exists(marker)) return null;
            var name = File.ReadAllText(marker).Trim();
            File.Delete(marker);
            // Only a name of this folder's own crash files, never a path from elsewhere.
            var path = Path.Combine(dataFolder, Path.GetFileName(name));
            return name.StartsWith("crash-", StringComparison.Ordinal) && File.Exists(path) ? Path.GetFullPath(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;

    void OnUnhandled(object? sender, UnhandledExceptionEventArgs e)
    {
        if (e.ExceptionObject is Exception exception) Record(exception);
    }

    string FreePath(DateTime now)
    {
        var stem = Path.Combine(dataFolder, "crash-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var path = stem + ".txt";
        for (var n = 2; File.Exists(path); n++) path = $"{stem}-{n}.txt";
        return path;
    }

    static string Describe(Exception exception, DateTime now, IReadOnlyList<string> lines)
    {
        var text = new StringBuilder();
        text.AppendLine("Twofold crash report");
        text.AppendLine($"version: {AppVersion.Text}");
        text.AppendLine($"time: {now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} UTC");
        text.AppendLine($"system: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}");
        text.AppendLine();
        text.AppendLine("exception:");
        text.AppendLine(exception.ToString());
        text.AppendLine();
        text.AppendLine($"last {lines.Count} log lines:");
        foreach (var line in lines) text.AppendLine(line);
        return text.ToString();
    }
}
