using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A built-in level of the sequence in a real window, offline, for a player past the tutorial, ready to be played.</summary>
sealed class PlayWindow : RealWindow
{
    public PlayWindow(int level, int width = 540, int height = 960)
        : base(runWorkInline: true, width: width, height: height) => StartLevel(level);

    public GameManager Game => Live.Of<GameManager>()!;
}
