namespace Twofold.Engine.Storage;

/// <summary>How reading a whole file ended.</summary>
public enum FileReadStatus
{
    Read,
    Absent,

    /// <summary>Something other than a regular file is there (a folder, device, pipe or socket).</summary>
    NotAFile,

    /// <summary>Larger than any good file of its kind.</summary>
    TooLarge,

    /// <summary>The system refused (no permission, an I/O error): it may read next time.</summary>
    Failed,
}

/// <summary>A whole file read with a size limit: its bytes, or why there are none.</summary>
public readonly record struct FileRead(FileReadStatus Status, byte[]? Bytes, string? Problem)
{
    public bool IsAbsent => Status == FileReadStatus.Absent;

    /// <summary>Present but not read; <see cref="Problem"/> says why.</summary>
    public bool IsRefused => Status is not (FileReadStatus.Read or FileReadStatus.Absent);

    internal static FileRead Of(byte[] bytes) => new(FileReadStatus.Read, bytes, null);

    internal static FileRead Nothing => new(FileReadStatus.Absent, null, null);

    internal static FileRead Refused(FileReadStatus status, string problem) => new(status, null, problem);
}
