namespace Twofold.Game.Foundation;

/// <summary>
/// The numbers of the sound effects ("Sounds/sfx{N}") and of the music ("Sounds/music{N}").
/// The music of a scene has the scene's own index.
/// </summary>
public static class GameSounds
{
    public const int HintReady = 0;

    /// <summary>The pop of the first difference found; the n-th find plays <c>FirstFound + n - 1</c>, rising with each.</summary>
    public const int FirstFound = 1;

    public const int TimeOut = 6;
    public const int LevelCompleted = 7;

    /// <summary>The ticking of the last 30 seconds, which fades out.</summary>
    public const int Ticking = 8;

    public const int WrongTap = 9;
    public const int Click = 10;
    public const int AllFound = 11;

    /// <summary>How many numbered effects there are (0 to 11).</summary>
    public const int EffectCount = 12;

    public const int HomeMusic = GameScenes.Home;
    public const int GameMusic = GameScenes.Game;
}
