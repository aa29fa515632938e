using Twofold.Engine.Core;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Scenes;

/// <summary>Puts the level maker's scenes under their indexes in <see cref="GameScenes"/>.</summary>
public static class AuthoringSceneBuilders
{
    /// <summary>Registers the tools' scenes; they write level files into the settings' content folder, and the review tools take the run's bucket objects.</summary>
    public static void Register(GameEngine engine, RunContext run)
    {
        var contentFolder = run.Services.Settings.ContentFolder;
        engine.Scenes.Register(GameScenes.Authoring, e => AuthoringScene.Build(e, contentFolder));
        engine.Scenes.Register(GameScenes.Review, e => ReviewScene.Build(e, run, contentFolder));
        engine.Scenes.Register(GameScenes.UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, contentFolder));
    }
}
