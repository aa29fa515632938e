namespace Twofold.Server.Storage;

/// <summary>When SQLite puts a committed report on the disk itself, not only in the system's hands.</summary>
public enum SqliteSync
{
    /// <summary>
    /// At checkpoints: a commit is written to the log, which the system keeps whatever becomes of
    /// the server (a crash, kill -9), and synced with the next checkpoint; a power cut may lose
    /// the last moments. Commits do not wait for the disk, so reports come several times faster.
    /// </summary>
    Normal,

    /// <summary>At every commit, before its reports are answered: a power cut loses none either.</summary>
    Full,
}
