using System.Diagnostics;
using System.Globalization;

namespace Twofold.Engine.Storage;

/// <summary>
/// The temporary files of <see cref="AtomicFile"/>: ".name.PID.RANDOM.tmp" beside their target.
/// A write cut short by a kill leaves one behind; the next start removes those whose writer is
/// gone, while a file another live process is still writing is left alone.
/// </summary>
public static class TempFiles
{
    /// <summary>No write takes this long: a temporary file older than this is left over even if its process id is taken again.</summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(10);

    /// <summary>How deep below the data folder leftovers are looked for (downloads may sit in sub-folders).</summary>
    public const int DataFolderDepth = 2;

    static readonly int OwnProcessId = Environment.ProcessId;

    /// <summary>A fresh temporary name for a file called <paramref name="targetName"/>.</summary>
    public static string NameFor(string targetName) =>
        "." + targetName + "." + OwnProcessId.ToString(CultureInfo.InvariantCulture) + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";

    /// <summary>
    /// Deletes the leftovers of interrupted writes under <paramref name="folder"/>, looking
    /// <paramref name="depth"/> folders down; returns the paths removed.
    /// </summary>
    public static List<string> RemoveLeftovers(string folder, int depth = DataFolderDepth)
    {
        var removed = new List<string>();
        var search = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = depth, AttributesToSkip = 0, IgnoreInaccessible = true };
        IEnumerable<string> candidates;
        try { candidates = Directory.EnumerateFiles(folder, ".*.tmp", search).ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return removed; }
        var alive = new Dictionary<int, bool>();
        foreach (var path in candidates)
        {
            if (!IsLeftover(path, alive)) continue;
            try
            {
                File.Delete(path);
                removed.Add(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Whoever cannot delete it now will try again at the next start.
            }
        }
        return removed;
    }

    static bool IsLeftover(string path, Dictionary<int, bool> alive)
    {
        var parts = Path.GetFileName(path).Split('.');
        // "", name parts…, PID, RANDOM, "tmp"; files written before process ids were part of the name have only "", name…, RANDOM, "tmp".
        if (parts.Length < 4 || parts[0].Length != 0 || !IsHex(parts[^2])) return false;
        if (parts.Length < 5 || !int.TryParse(parts[^3], NumberStyles.None, CultureInfo.InvariantCulture, out var writer)) return parts[^2].Length == 12;
        if (IsOld(path)) return true;
        if (writer == OwnProcessId) return false;
        if (!alive.TryGetValue(writer, out var running)) alive[writer] = running = IsRunning(writer);
        return !running;
    }

    static bool IsHex(string text) => text.Length > 0 && text.All(char.IsAsciiHexDigitLower);

    static bool IsOld(string path)
    {
        try { return DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > Abandoned; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
