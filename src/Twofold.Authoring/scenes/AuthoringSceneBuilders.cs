using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Authoring.Scenes;

/// <summary>Puts the level maker's scenes under their indexes in <see cref="GameScenes"/>.</summary>
public static class AuthoringSceneBuilders
{
    /// <summary>Registers the tools' scenes; they write level files into the settings' content folder.</summary>
    public static void Register(GameEngine engine, PlatformServices services)
    {
        var contentFolder = services.Settings.ContentFolder;
        engine.Scenes.Register(GameScenes.Authoring, e => AuthoringScene.Build(e, contentFolder));
        engine.Scenes.Register(GameScenes.Review, e => ReviewScene.Build(e, services, contentFolder));
        engine.Scenes.Register(GameScenes.UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, contentFolder));
    }
}
