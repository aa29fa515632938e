using Twofold.Engine.Diagnostics;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>The level order shipped with the app, which the home scene sets on the level progression object.</summary>
public static class BuiltInLevelOrder
{
    public const string ResourceName = "Save/BuiltInLevelOrder";

    /// <summary>
    /// The shipped order; when it is missing or empty, the pictures of the built-in level
    /// records in file order, so that the shipped levels stay playable.
    /// </summary>
    public static List<Level> Load()
    {
        var order = RecordFile.ReadResource<LevelSave>(ResourceName)?.LevelData.LevelArr;
        if (order is { Count: > 0 }) return order.Select(id => new Level(id)).ToList();
        var records = SaveManager.LoadSaveFromFile(Levels.LevelsWithoutExtension);
        var ids = records?.SaveArr.Select(s => s.Id).Distinct().ToList() ?? [];
        Log.Error(ids.Count > 0
            ? "The built-in level order is missing; the built-in level records give the order"
            : "The built-in level order is missing and there are no built-in level records");
        return ids.Select(id => new Level(id)).ToList();
    }
}
