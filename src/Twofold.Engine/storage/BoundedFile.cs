namespace Twofold.Engine.Storage;

/// <summary>
/// Reads whole files the safe way: only regular files (links followed), never more than a limit
/// fitted to what the file holds, so a file swapped for a pipe, a device or something huge is
/// refused with a reason instead of blocking, never ending or exhausting memory.
/// </summary>
public static class BoundedFile
{
    /// <summary>The file's bytes; absent when nothing is there; refused (with the reason) otherwise.</summary>
    public static FileRead ReadAllBytes(string path, long maxBytes)
    {
        switch (PathKinds.Of(path))
        {
            case PathKind.Absent: return FileRead.Nothing;
            case PathKind.Directory: return FileRead.Refused(FileReadStatus.NotAFile, "it is a folder, not a file");
            case PathKind.Special: return FileRead.Refused(FileReadStatus.NotAFile, "it is a device, pipe or socket, not a regular file");
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
            if (stream.Length > maxBytes) return TooLarge(maxBytes);
            // The length is only a hint (the file may grow while it is read); the limit is what holds.
            // A file read at the length it claims fills its array exactly, with no second copy.
            var buffer = new byte[Math.Min(stream.Length, maxBytes)];
            var filled = Fill(stream, buffer, 0);
            while (filled == buffer.Length)
            {
                var next = stream.ReadByte();
                if (next < 0) return FileRead.Of(buffer);
                if (buffer.Length >= maxBytes) return TooLarge(maxBytes);
                Array.Resize(ref buffer, (int)Math.Min(Math.Max(buffer.Length * 2L, 4096), maxBytes));
                buffer[filled++] = (byte)next;
                filled = Fill(stream, buffer, filled);
            }
            Array.Resize(ref buffer, filled);
            return FileRead.Of(buffer);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileRead.Nothing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileRead.Refused(FileReadStatus.Failed, e.Message);
        }
    }

    /// <summary>Reads until the buffer is full or the file ends; how far it is filled.</summary>
    static int Fill(FileStream stream, byte[] buffer, int filled)
    {
        while (filled < buffer.Length)
        {
            var read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0) break;
            filled += read;
        }
        return filled;
    }

    static FileRead TooLarge(long maxBytes) => FileRead.Refused(FileReadStatus.TooLarge, $"it is larger than the {Describe(maxBytes)} such a file can be");

    static string Describe(long bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 && bytes % (1 << 10) == 0 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
