using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Scenes;

/// <summary>Puts each scene's builder under its index in <see cref="GameScenes"/>.</summary>
public static class SceneBuilders
{
    /// <summary>Registers the scenes; the home scene hands <paramref name="services"/> to the objects that live for the whole run.</summary>
    public static void Register(GameEngine engine, PlatformServices services)
    {
        engine.Scenes.Register(GameScenes.Home, e => HomeScene.Build(e, services));
        engine.Scenes.Register(GameScenes.Game, GameScene.Build);
        engine.Scenes.Register(GameScenes.Authoring, e => AuthoringScene.Build(e, services.Settings.ContentFolder));
        engine.Scenes.Register(GameScenes.Review, e => ReviewScene.Build(e, services, services.Settings.ContentFolder));
        engine.Scenes.Register(GameScenes.UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, services.Settings.ContentFolder));
        ArtDrawing.StartSoon();
    }
}
