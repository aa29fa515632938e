namespace Twofold.Server;

/// <summary>Where the server's log lines go.</summary>
public enum ServerLog
{
    /// <summary>Start-up and failures to the console.</summary>
    Console,

    /// <summary>Warnings and failures alone, to standard error.</summary>
    ErrorsOnly,

    /// <summary>Nothing.</summary>
    None,
}
