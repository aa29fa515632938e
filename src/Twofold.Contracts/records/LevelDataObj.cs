namespace Twofold.Contracts;

/// <summary>A file of newer-format level records (the multiplayer level file).</summary>
public sealed class LevelDataObj
{
    public List<UpdatedLevelData> updatedLevelData = new();
}
