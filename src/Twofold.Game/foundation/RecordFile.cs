using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Game.Foundation;

/// <summary>
/// Reading and writing record files for the file access classes. Nothing here throws for a
/// bad or missing file: the caller gets none (or false) and the reason goes to the debug log.
/// </summary>
public static class RecordFile
{
    /// <summary>Folder of the authoring copies from which the "Save/" resources are built, relative to the working folder.</summary>
    public const string AuthoringFolder = "Assets/Resources/Save/";

    /// <summary>The largest level file read: records for tens of thousands of pictures, several times any published one.</summary>
    public const long MaxFileBytes = 32L << 20;

    public static GameEngine Engine =>
        GameEngine.Current ?? throw new InvalidOperationException("level files are read and written by a running engine");

    /// <summary>
    /// Parses a file of the data folder. One that does not parse is moved aside as ".corrupt"
    /// so a fresh copy can take its place without the old bytes being lost.
    /// </summary>
    public static T? ReadPersistent<T>(string path) where T : class
    {
        var file = BoundedFile.ReadAllBytes(path, MaxFileBytes);
        if (file.IsAbsent) return null;
        if (file.Status == FileReadStatus.Failed)
        {
            // Locked or unreadable for now: it may read next time, so it stays where it is.
            Log.Error($"{path} could not be read: {file.Problem}");
            return null;
        }
        var fault = file.Problem ?? "";
        if (file.Bytes != null && Parse<T>(file.Bytes, out fault) is T record) return record;
        var keptAs = CorruptFile.SetAside(path);
        Log.Error(keptAs != null
            ? $"{path} could not be read: {fault}; kept as {keptAs}"
            : $"{path} could not be read: {fault}; it could not be moved aside");
        return null;
    }

    /// <summary>
    /// <see cref="ReadPersistent{T}"/> for a file whose presence the caller has just checked
    /// (and logged when absent); an absent one gives none with one more error line.
    /// </summary>
    public static T? ReadPersistentIfPresent<T>(string path, bool present) where T : class
    {
        if (present) return ReadPersistent<T>(path);
        Log.Error("File Not Exist!");
        return null;
    }

    /// <summary>Whether the file exists; <paramref name="missingLine"/> goes to the error log when not.</summary>
    public static bool Exists(string path, string missingLine)
    {
        // Anything in the file's place counts, so that reading it sets a folder or a pipe aside as damaged.
        if (PathKinds.Of(path) != PathKind.Absent) return true;
        Log.Error(missingLine);
        return false;
    }

    /// <summary>Parses a built-in resource; a missing or unreadable one gives none with an error line.</summary>
    public static T? ReadResource<T>(string name) where T : class
    {
        var bytes = Engine.Resources.LoadBytes(name, MaxFileBytes);
        if (bytes == null)
        {
            Log.Error($"resource {name} is missing");
            return null;
        }
        if (Parse<T>(bytes, out var fault) is T record) return record;
        Log.Error($"resource {name} could not be read: {fault}");
        return null;
    }

    /// <summary>Replaces the file whole and atomically, creating its folder; false (with an error line) when that failed.</summary>
    public static bool Write<T>(T record, string path)
    {
        try
        {
            AtomicFile.WriteAllText(path, Json.ToJson(record));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"{path} could not be written: {e.Message}");
            return false;
        }
    }

    /// <summary>Extension of the one copy a replaced authoring file leaves beside it.</summary>
    public const string BackupExtension = ".bak";

    /// <summary><see cref="Write{T}"/>, first copying the file it replaces to path + ".bak" (atomically, over the older copy).</summary>
    public static bool WriteKeepingBackup<T>(T record, string path)
    {
        try
        {
            if (File.Exists(path)) AtomicFile.WriteAllBytes(path + BackupExtension, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without its backup the old file is not replaced: a level maker's earlier work stays.
            Log.Error($"{path} was not replaced: its backup could not be written: {e.Message}");
            return false;
        }
        return Write(record, path);
    }

    public static string InDataFolder(string fileName) => Engine.Data.Path + "/" + fileName;

    static T? Parse<T>(byte[] bytes, out string fault) where T : class
    {
        if (!Json.TryFromUtf8<T>(bytes, out var record, out fault) || record == null) return null;
        if (RecordCheck.FindFault(record) is string wrong)
        {
            fault = wrong;
            return null;
        }
        return record;
    }
}
