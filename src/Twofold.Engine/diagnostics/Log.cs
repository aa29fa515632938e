namespace Twofold.Engine.Diagnostics;

/// <summary>
/// The debug log: plain lines and error lines, nothing else. Lines go to the console and to
/// the sinks the running engine has attached (its "player.log", a test's capture).
/// </summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>A plain line to <paramref name="sink"/>, or like <see cref="Info(string)"/> when it is null.</summary>
    public static void Info(LogSink? sink, string line) => Write(LogLevel.Info, line, sink);

    /// <summary>An error line to <paramref name="sink"/>, or like <see cref="Error(string)"/> when it is null (a service made before its engine runs).</summary>
    public static void Error(LogSink? sink, string line) => Write(LogLevel.Error, line, sink);

    static void Write(LogLevel level, string line, LogSink? sink = null)
    {
        sink ??= Core.GameEngine.Current?.LogSink;
        if (sink != null) sink.Write(level, line);
        else LogSink.WriteToConsole(level, line);
    }
}
