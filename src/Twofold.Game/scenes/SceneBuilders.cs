using Twofold.Engine.Core;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Scenes;

/// <summary>Puts the game's scene builders under their indexes in <see cref="GameScenes"/>, with the run's context; the level maker's tools register their own.</summary>
public static class SceneBuilders
{
    /// <summary>
    /// Makes the run's context from the outside services and registers the scenes, each of which
    /// hands the context to its behaviours; the home scene makes the run-long objects the first time.
    /// </summary>
    public static RunContext Register(GameEngine engine, PlatformServices services)
    {
        StoredStateCheck.Run(engine.Store);
        var run = new RunContext(services) { Comfort = ComfortSettings.Load(engine) };
        engine.Ui.TextScale = run.Comfort.TextScale;
        run.Comfort.Changed += () => engine.Ui.TextScale = run.Comfort.TextScale;
        Register(engine, GameScenes.Home, run, e => HomeScene.Build(e, run));
        Register(engine, GameScenes.Game, run, e => GameScene.Build(e, run));
        ArtDrawing.StartSoon();
        return run;
    }

    static void Register(GameEngine engine, int index, RunContext run, Action<GameEngine> build) =>
        engine.Scenes.Register(index, e =>
        {
            build(e);
            run.HandTo(e);
        });
}
