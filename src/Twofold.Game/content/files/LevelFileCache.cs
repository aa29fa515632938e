
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// The level files play reads, each parsed once: a built-in one once per run (it never changes),
/// a downloaded one again only when the file on disk has been replaced. A level file holds the
/// records of thousands of pictures, and every level start asks for it twice.
/// Kept by the level progression, which lives for the whole run; the records are only read.
/// </summary>
public sealed class LevelFileCache
{
    readonly Dictionary<string, Saves?> builtIn = new(StringComparer.Ordinal);
    readonly Dictionary<string, (long Length, DateTime Written, Saves? Saves)> downloaded = new(StringComparer.Ordinal);

    /// <summary>The built-in level file "Save/" + name, or none when it is missing or does not parse (said once).</summary>
    public Saves? BuiltIn(string fileNameWithoutExtension)
    {
        if (!builtIn.TryGetValue(fileNameWithoutExtension, out var saves))
            builtIn[fileNameWithoutExtension] = saves = SaveManager.LoadSaveFromFile(fileNameWithoutExtension);
        return saves;
    }

    /// <summary>The level file of that name in the data folder, as <see cref="SaveManager.LoadSaveFromFileInPersistentDataPath"/> reads it, parsed again only when its size or time changed.</summary>
    public Saves? Downloaded(string jsonFileName)
    {
        var file = new FileInfo(RecordFile.InDataFolder(jsonFileName));
        if (file.Exists && downloaded.TryGetValue(jsonFileName, out var held) && held.Length == file.Length && held.Written == file.LastWriteTimeUtc) return held.Saves;
        var saves = SaveManager.LoadSaveFromFileInPersistentDataPath(jsonFileName);
        // A file that did not parse has been moved aside: the next one in its place is read afresh.
        if (saves != null && file.Exists) downloaded[jsonFileName] = (file.Length, file.LastWriteTimeUtc, saves);
        else downloaded.Remove(jsonFileName);
        return saves;
    }
}
