namespace Twofold.Game.Content;

/// <summary>A level order list file.</summary>
public sealed class LevelSave
{
    public LevelData levelData = new();
}
