using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;

namespace Twofold.Game.Scenes;

/// <summary>Puts the game's scene builders under their indexes in <see cref="GameScenes"/>; the level maker's tools register their own.</summary>
public static class SceneBuilders
{
    /// <summary>Registers the scenes; the home scene hands <paramref name="services"/> to the objects that live for the whole run.</summary>
    public static void Register(GameEngine engine, PlatformServices services)
    {
        engine.Scenes.Register(GameScenes.Home, e => HomeScene.Build(e, services));
        engine.Scenes.Register(GameScenes.Game, GameScene.Build);
        ArtDrawing.StartSoon();
    }
}
