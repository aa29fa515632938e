using System.Text.Json;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Editors;

/// <summary>The level files the authoring tools edit, in the content folder they write to.</summary>
public static class AuthoringFiles
{
    /// <summary>
    /// Removes what a tool killed in the middle of a save left: the temporary files of the
    /// content folder and of the bucket's order lists beside it (a live writer's stay).
    /// </summary>
    public static void RemoveLeftovers(string contentFolder)
    {
        foreach (var folder in new[] { contentFolder, Path.Combine(contentFolder, "..", "LevelOrderLists") })
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var leftover in TempFiles.RemoveLeftovers(folder)) Log.Info($"removed {leftover}, left by a save that was cut short");
        }
    }

    /// <summary>
    /// The records of a level file: the content folder's copy once one was written there, else the
    /// built-in file, so one sitting's second change keeps its first. None when neither reads.
    /// </summary>
    public static Saves? Read(string folder, string fileNameWithoutExtension) =>
        Read<Saves>(folder, fileNameWithoutExtension);

    /// <summary>The same for a level file of the newer layout, whose records carry a difficulty.</summary>
    /// <remarks>A file of this layout that is nowhere yet is a new one, not a fault.</remarks>
    public static LevelDataObj? ReadLevelData(string folder, string fileNameWithoutExtension) =>
        File.Exists(Path.Combine(folder, fileNameWithoutExtension + ".json")) || RecordFile.Engine.Resources.Exists("Save/" + fileNameWithoutExtension)
            ? Read<LevelDataObj>(folder, fileNameWithoutExtension)
            : null;

    /// <summary>
    /// The names (without extension) of the level files of the newer layout in the content folder
    /// and among the built-in level files, <paramref name="always"/> first whether it exists or
    /// not, the others in name order.
    /// </summary>
    public static List<string> LevelDataFileNames(string folder, string always)
    {
        var resources = RecordFile.Engine.Resources.Folder;
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var place in new[] { folder, Path.Combine(resources, "Save") })
        {
            if (!Directory.Exists(place)) continue;
            foreach (var file in Directory.EnumerateFiles(place, "*.json"))
            {
                if (HoldsLevelData(file)) found.Add(Path.GetFileNameWithoutExtension(file));
            }
        }
        found.Remove(always);
        return [always, .. found];
    }

    static T? Read<T>(string folder, string fileNameWithoutExtension) where T : class
    {
        var path = Path.Combine(folder, fileNameWithoutExtension + ".json");
        if (File.Exists(path) && RecordFile.ReadPersistent<T>(path) is T edited) return edited;
        return RecordFile.ReadResource<T>("Save/" + fileNameWithoutExtension);
    }

    // The layout is told by the file's outer key; a file that does not read is simply not offered.
    static bool HoldsLevelData(string path)
    {
        var file = BoundedFile.ReadAllBytes(path, RecordFile.MaxFileBytes);
        if (file.Bytes == null) return false;
        try
        {
            using var document = JsonDocument.Parse(file.Bytes);
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("updatedLevelData", out var records)
                && records.ValueKind == JsonValueKind.Array;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
