using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Content;

/// <summary>The level order lists kept in the data folder: "LevelList" + N + ".json".</summary>
public static class LevelIO
{
    public static bool SaveToFile(LevelSave levelSaves, int levelLoadNum) =>
        RecordFile.Write(levelSaves, PathOf(levelLoadNum));

    /// <summary>Order list N, or none when it is absent or does not parse.</summary>
    public static LevelSave? LoadSaveFromFile(int levelLoadNum)
    {
        var path = PathOf(levelLoadNum);
        if (!isLevelListFileExist(path))
        {
            Log.Error("File Not Exist!");
            return null;
        }
        return RecordFile.ReadPersistent<LevelSave>(path);
    }

    public static bool isLevelListFileExist(string dataPath)
    {
        if (File.Exists(dataPath)) return true;
        Log.Error("LevelList File is Not Exist!");
        return false;
    }

    public static bool isLevelListFileExist(int levelLoadNum) => isLevelListFileExist(PathOf(levelLoadNum));

    static string PathOf(int levelLoadNum) => RecordFile.InDataFolder("LevelList" + levelLoadNum + ".json");
}
