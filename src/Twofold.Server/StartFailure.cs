namespace Twofold.Server;

/// <summary>Why the server could not start, in one line for the level maker who ran it.</summary>
public static class StartFailure
{
    /// <summary>The failure and the cause under it ("Failed to connect to …: Connection refused"), without stack traces.</summary>
    public static string Describe(Exception failure)
    {
        var cause = failure.InnerException;
        while (cause?.InnerException != null) cause = cause.InnerException;
        var line = cause == null || failure.Message.Contains(cause.Message, StringComparison.OrdinalIgnoreCase) ? failure.Message : $"{failure.Message}: {cause.Message}";
        return line.ReplaceLineEndings(" ").Trim();
    }
}
