
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>Authoring copies of level files in the newer layout.</summary>
public static class UpdatedLevelIO
{
    /// <summary>
    /// Writes <paramref name="folder"/> + name + ".json" (the content folder, "Assets/Resources/Save/"
    /// unless set); the file it replaces is kept beside it as ".json.bak", one copy deep.
    /// </summary>
    public static bool SaveToFile(LevelDataObj levelDataObj, string folder, string orderListName) =>
        RecordFile.WriteKeepingBackup(levelDataObj, Path.Combine(folder, orderListName + ".json"));
}
