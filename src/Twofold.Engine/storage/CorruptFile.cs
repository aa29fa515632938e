namespace Twofold.Engine.Storage;

/// <summary>Keeps a file that could not be read beside its place, so a fresh one can start without losing it.</summary>
public static class CorruptFile
{
    /// <summary>
    /// Renames the file to "name.corrupt" (or "name.corrupt.2", ".3", … when older ones exist,
    /// which are never overwritten). Returns the new path, or null when the file could not be moved.
    /// </summary>
    public static string? SetAside(string path) => ToFreeName(path, candidate =>
    {
        // A folder in a file's place is kept aside the same way, so the file can be written anew.
        if (Directory.Exists(path)) Directory.Move(path, candidate);
        else File.Move(path, candidate, overwrite: false);
    });

    /// <summary>
    /// Copies the file to "name.corrupt" (or the next free ".corrupt.N") and leaves it in place: for a
    /// file that reads but holds a value its reader cannot use, which the reader then mends.
    /// Returns the copy's path, or null when it could not be made.
    /// </summary>
    public static string? KeepCopy(string path) => ToFreeName(path, candidate => File.Copy(path, candidate, overwrite: false));

    static string? ToFreeName(string path, Action<string> keep)
    {
        for (var n = 1; n < 10_000; n++)
        {
            var candidate = n == 1 ? path + ".corrupt" : path + ".corrupt." + n;
            if (File.Exists(candidate) || Directory.Exists(candidate)) continue;
            try
            {
                keep(candidate);
                return candidate;
            }
            catch (IOException) when (File.Exists(candidate))
            {
                // Another writer took the name between the check and the move: try the next one.
            }
            catch (IOException) { return null; }
            catch (UnauthorizedAccessException) { return null; }
        }
        return null;
    }
}
