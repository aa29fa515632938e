namespace Twofold.Game.Foundation;

/// <summary>Every scene of the game by index, as the scene builders are registered.</summary>
public static class GameScenes
{
    /// <summary>The home menu with the daily calendar; the run starts here.</summary>
    public const int Home = 0;

    /// <summary>A level being played.</summary>
    public const int Game = 1;

    /// <summary>The level editor.</summary>
    public const int Authoring = 2;

    /// <summary>The review tools.</summary>
    public const int Review = 3;

    /// <summary>The difficulty editor, for level files of the newer layout.</summary>
    public const int UpdatedAuthoring = 4;
}
