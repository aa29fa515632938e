/*
 * Error lines are counted, prefixed and sent to standard error by LogSink.
 */
namespace Twofold.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Error,
}
