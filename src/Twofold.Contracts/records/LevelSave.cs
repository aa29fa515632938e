namespace Twofold.Contracts;

/// <summary>A level order list file.</summary>
public sealed class LevelSave
{
    public LevelData levelData = new();
}
