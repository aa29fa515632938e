using System.Runtime.InteropServices;
using System.Text;

namespace Twofold.Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file behind: the bytes go to a temporary
/// file in the target's folder, are flushed to disk, and the temporary file is renamed over
/// the target. A reader sees either the old content or the new, never a mix.
/// </summary>
public static class AtomicFile
{
    static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes text as UTF-8 without a byte-order mark. Throws IOException (or UnauthorizedAccessException) on failure; the target is then unchanged.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    /// <summary>Writes bytes. Throws IOException (or UnauthorizedAccessException) on failure; the target is then unchanged.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Path.GetFullPath(path);
        var temp = WriteTemp(target, bytes);
        try
        {
            File.Move(temp, target, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Writes a flushed temporary file beside the target and returns its path.</summary>
    static string WriteTemp(string target, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(target) ?? throw new IOException($"{target} has no folder");
        Directory.CreateDirectory(folder);
        // Same folder, so the rename stays on one file system and is atomic.
        var temp = Path.Combine(folder, TempFiles.NameFor(Path.GetFileName(target)));
        try
        {
            using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        return temp;
    }

    /// <summary>
    /// Writes the file only when it does not exist yet, all at once: false (and the file left
    /// as it is) when it already exists, also when another writer made it a moment earlier.
    /// </summary>
    public static bool TryCreate(string path, string text)
    {
        var target = Path.GetFullPath(path);
        if (File.Exists(target)) return false;
        var temp = WriteTemp(target, Utf8NoBom.GetBytes(text));
        try
        {
            return PublishIfAbsent(temp, target);
        }
        catch (IOException) when (File.Exists(target))
        {
            return false;
        }
        finally
        {
            TryDelete(temp);
        }
    }

    // On Unix a move that must not overwrite checks for the target and then renames, so two
    // writers racing can both "win"; a hard link fails atomically when the name is taken.
    // Windows' move without replacing is atomic already.
    static bool PublishIfAbsent(string temp, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Move(temp, target, overwrite: false);
            return true;
        }
        if (Link(temp, target) == 0) return true;
        var errno = Marshal.GetLastPInvokeError();
        if (errno == EEXIST) return false;
        throw new IOException($"{target} could not be created (error {errno})");
    }

    const int EEXIST = 17;

    [DllImport("libc", SetLastError = true, EntryPoint = "link")]
    static extern int Link(string existing, string created);

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
