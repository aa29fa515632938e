namespace Twofold.Engine.Diagnostics;

/// <summary>
/// The debug log: plain lines and error lines, nothing else. Lines go to the console and to
/// the sinks the running engine has attached (its "player.log", a test's capture).
/// </summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        var sink = Core.GameEngine.Current?.LogSink;
        if (sink != null) sink.Write(level, line);
        else LogSink.WriteToConsole(level, line);
    }
}
