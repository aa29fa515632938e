using Twofold.Engine.Core;
using Twofold.Game.Platform;

namespace Twofold.Game.Scenes;

/// <summary>Every scene of the game by index: 0 is the home scene, 1 the game scene.</summary>
public static class GameScenes
{
    public const int Home = 0;
    public const int Game = 1;

    /// <summary>Registers the scenes; the home scene hands <paramref name="services"/> to the objects that live for the whole run.</summary>
    public static void Register(GameEngine engine, PlatformServices services)
    {
        engine.Scenes.Register(Home, e => HomeScene.Build(e, services));
        engine.Scenes.Register(Game, GameScene.Build);
        SceneArt.DrawAllSoon();
        DailyArt.DrawAllSoon();
    }
}
