
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The level order lists kept in the data folder: "LevelList" + N + ".json".</summary>
public static class LevelIO
{
    public static bool SaveToFile(LevelSave levelSaves, int levelLoadNum) =>
        RecordFile.Write(levelSaves, PathOf(levelLoadNum));

    /// <summary>Writes order list N, keeping the file it replaces beside it as a ".bak", one copy deep.</summary>
    public static bool SaveToFileKeepingBackup(LevelSave levelSaves, int levelLoadNum) =>
        RecordFile.WriteKeepingBackup(levelSaves, PathOf(levelLoadNum));

    /// <summary>Order list N, or none when it is absent or does not parse.</summary>
    public static LevelSave? LoadSaveFromFile(int levelLoadNum)
    {
        var path = PathOf(levelLoadNum);
        return RecordFile.ReadPersistentIfPresent<LevelSave>(path, IsLevelListFileExist(path));
    }

    public static bool IsLevelListFileExist(string dataPath) => RecordFile.Exists(dataPath, "LevelList File is Not Exist!");

    public static bool IsLevelListFileExist(int levelLoadNum) => IsLevelListFileExist(PathOf(levelLoadNum));

    static string PathOf(int levelLoadNum) => RecordFile.InDataFolder("LevelList" + levelLoadNum + ".json");
}
