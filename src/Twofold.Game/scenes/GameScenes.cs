using Twofold.Engine.Core;

namespace Twofold.Game.Scenes;

/// <summary>Every scene of the game by index: 0 is the home scene, 1 the game scene.</summary>
public static class GameScenes
{
    public const int Home = 0;
    public const int Game = 1;

    public static void Register(GameEngine engine)
    {
        engine.Scenes.Register(Home, HomeScene.Build);
        engine.Scenes.Register(Game, GameScene.Build);
        SceneArt.DrawAllSoon();
        DailyArt.DrawAllSoon();
    }
}
