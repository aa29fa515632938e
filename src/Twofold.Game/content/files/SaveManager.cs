using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>Level files: built-in ones, the downloaded copies in the data folder, and the authoring copies.</summary>
public static class SaveManager
{
    /// <summary>The persistent data folder of the running engine.</summary>
    public static string DataPath => RecordFile.Engine.Data.Path;

    /// <summary>
    /// Writes the authoring copy of a level file into <paramref name="folder"/> (the name includes
    /// ".json"); the file it replaces is kept beside it as name + ".bak", one copy deep.
    /// </summary>
    public static bool SaveToFile(Saves saves, string folder, string jsonFileName) =>
        RecordFile.WriteKeepingBackup(saves, Path.Combine(folder, jsonFileName));

    /// <summary>The built-in level file "Save/" + name, or none when it is missing or does not parse.</summary>
    public static Saves? LoadSaveFromFile(string fileNameWithoutExtension) =>
        RecordFile.ReadResource<Saves>("Save/" + fileNameWithoutExtension);

    /// <summary>The level file of that name in the data folder, or none when it is absent or does not parse.</summary>
    public static Saves? LoadSaveFromFileInPersistentDataPath(string jsonFileName)
    {
        var path = RecordFile.InDataFolder(jsonFileName);
        return RecordFile.ReadPersistentIfPresent<Saves>(path, IsFileExist(path));
    }

    /// <summary>Writes any record (a level file of either layout) to the data folder under that name.</summary>
    public static bool SaveToFileInPersistentDataPath<T>(T record, string jsonFileName) =>
        RecordFile.Write(record, RecordFile.InDataFolder(jsonFileName));

    /// <summary>Whether a file exists at the full path; an error line when not.</summary>
    public static bool IsFileExist(string dataPath) => RecordFile.Exists(dataPath, dataPath + " File is Not Exist!");

    /// <summary>Whether the file of that name is in the data folder; logs the path it looks at.</summary>
    public static bool IsFileExistWithoutDataPath(string jsonFileName)
    {
        var path = RecordFile.InDataFolder(jsonFileName);
        Log.Info(path);
        return RecordFile.Exists(path, jsonFileName + " File is Not Exist!");
    }
}
