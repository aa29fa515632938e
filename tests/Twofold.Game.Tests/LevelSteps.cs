using Twofold.Engine.Testing;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests;

/// <summary>When a level of the game scene can be played, and stepping until it can.</summary>
static class LevelSteps
{
    /// <summary>Both pictures are in, the controls are back and the white cover has gone.</summary>
    public static bool IsPlayable(this GameManager? game) =>
        game is { State: { IsReady: true, ControlsLocked: false } } && game.Cover?.Canvas is { Alpha: <= 0f };

    /// <summary>Steps until the scene's level can be played; that level's controller.</summary>
    public static GameManager StepUntilPlayable(this TestHost host, int maxFrames = 1200)
    {
        host.StepUntil(() => Live.Of<GameManager>().IsPlayable(), "the level is ready and uncovered", maxFrames);
        return Live.Of<GameManager>()!;
    }
}
