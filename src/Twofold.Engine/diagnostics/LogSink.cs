namespace Twofold.Engine.Diagnostics;

/// <summary>
/// Where one engine's log lines go: the console (unless quiet), an optional log file, and
/// every capture a test has opened. Counts error lines for the soak reports.
/// </summary>
public sealed class LogSink
{
    readonly List<List<LogLine>> captures = new();
    StreamWriter? file;

    /// <summary>False keeps the console clean (tests, the autoplayer's JSON line).</summary>
    public bool ToConsole { get; set; } = true;

    public int ErrorCount { get; private set; }

    public void OpenFile(string path)
    {
        file?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }

    public void CloseFile()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>Collects every line written from now on into the returned list.</summary>
    public List<LogLine> Capture()
    {
        var lines = new List<LogLine>();
        lock (captures) captures.Add(lines);
        return lines;
    }

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error) ErrorCount++;
        if (ToConsole) WriteToConsole(level, text);
        file?.WriteLine(Format(level, text));
        lock (captures)
        {
            foreach (var capture in captures) capture.Add(new LogLine(level, text));
        }
    }

    internal static void WriteToConsole(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Console.Error.WriteLine(Format(level, text));
        else Console.WriteLine(Format(level, text));
    }

    static string Format(LogLevel level, string text) => level == LogLevel.Error ? "ERROR " + text : text;
}
