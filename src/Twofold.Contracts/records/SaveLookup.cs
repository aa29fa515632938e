namespace Twofold.Contracts;

/// <summary>Finding a picture's record in a level file.</summary>
public static class SaveLookup
{
    /// <summary>The first record with the id; a later duplicate never wins.</summary>
    public static Save? FirstWithId(this Saves saves, int id) => saves.SaveArr.Find(s => s.Id == id);

    /// <summary>The first record with the id; a later duplicate never wins.</summary>
    public static UpdatedLevelData? FirstWithId(this LevelDataObj levels, int id) => levels.UpdatedLevelData.Find(l => l.Id == id);
}
