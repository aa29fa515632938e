namespace Twofold.Engine.Diagnostics;

/// <summary>
/// Where one engine's log lines go: the console (unless quiet), an optional log file, and
/// every capture a test has opened. Counts error lines for the soak reports. The log file of
/// the previous run is kept as "name.1"; a file that grows past <see cref="MaxFileChars"/> in one
/// run is rotated the same way, so no run can fill the disk with its log.
/// </summary>
public sealed class LogSink
{
    /// <summary>How much text one log file takes before it is rotated; about 16 MB by default, days of play or a long soak.</summary>
    public long MaxFileChars { get; init; } = 16L << 20;

    readonly List<List<LogLine>> captures = new();
    StreamWriter? file;
    string? filePath;
    long fileChars;

    /// <summary>False keeps the console clean (tests, the autoplayer's JSON line).</summary>
    public bool ToConsole { get; set; } = true;

    public int ErrorCount { get; private set; }

    /// <summary>The last 200 lines, as the log file has them, for a crash report.</summary>
    public RecentLines Recent { get; } = new(200);

    /// <summary>Starts a fresh log file at <paramref name="path"/>, keeping the one there as "path.1".</summary>
    public void OpenFile(string path)
    {
        file?.Dispose();
        filePath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        StartFile();
    }

    public void CloseFile()
    {
        file?.Dispose();
        file = null;
        filePath = null;
    }

    void StartFile()
    {
        var path = filePath!;
        try { if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Still log; the old lines are simply appended to.
        }
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) { AutoFlush = true };
        fileChars = 0;
    }

    void WriteToFile(string line)
    {
        lock (captures)
        {
            if (file == null) return;
            try
            {
                file.WriteLine(line);
                fileChars += line.Length + 1;
                if (fileChars <= MaxFileChars) return;
                file.Dispose();
                StartFile();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down with its log: go on without the file.
                DropFile();
                WriteToConsole(LogLevel.Error, $"{filePath} could not be written ({e.Message}); logging to the console only");
            }
        }
    }

    void DropFile()
    {
        try { file?.Dispose(); }
        catch (IOException) { }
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
        var line = Format(level, text);
        Recent.Add(line);
        WriteToFile(line);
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
