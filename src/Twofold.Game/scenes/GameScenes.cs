using Twofold.Engine.Core;
using Twofold.Game.Platform;

namespace Twofold.Game.Scenes;

/// <summary>Every scene of the game by index: 0 is the home scene, 1 the game scene, 2 the level editor, 3 the review tools, 4 the difficulty editor (newer-format level files).</summary>
public static class GameScenes
{
    public const int Home = 0;
    public const int Game = 1;
    public const int Authoring = 2;
    public const int Review = 3;
    public const int UpdatedAuthoring = 4;

    /// <summary>Registers the scenes; the home scene hands <paramref name="services"/> to the objects that live for the whole run.</summary>
    public static void Register(GameEngine engine, PlatformServices services)
    {
        engine.Scenes.Register(Home, e => HomeScene.Build(e, services));
        engine.Scenes.Register(Game, GameScene.Build);
        engine.Scenes.Register(Authoring, e => AuthoringScene.Build(e, services.Settings.ContentFolder));
        engine.Scenes.Register(Review, e => ReviewScene.Build(e, services, services.Settings.ContentFolder));
        engine.Scenes.Register(UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, services.Settings.ContentFolder));
        ArtDrawing.StartSoon();
    }
}
