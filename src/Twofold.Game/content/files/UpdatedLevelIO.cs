namespace Twofold.Game.Content;

/// <summary>Authoring copies of level files in the newer layout.</summary>
public static class UpdatedLevelIO
{
    /// <summary>Writes "Assets/Resources/Save/" + name + ".json".</summary>
    public static bool SaveToFile(LevelDataObj levelDataObj, string OrderListName) =>
        RecordFile.Write(levelDataObj, RecordFile.AuthoringFolder + OrderListName + ".json");
}
