using Twofold.Engine.Core;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// What a scene builder hands, once its scene is made, to the parts it made in many places:
/// every button gets the scene's side of the adverts and its routes home, every level button the
/// white cover it loads its level through, and every option switch the scene's music.
/// </summary>
static class SceneHandOut
{
    public static void Give(GameEngine engine, SceneAdverts adverts, QuitGameFunctions quit, WhiteScreenAnimation cover, SoundManager sound)
    {
        foreach (var buttons in engine.FindObjectsOfType<ButtonScripts>(includeInactive: true))
        {
            buttons.Adverts = adverts;
            buttons.Quit = quit;
        }
        foreach (var level in engine.FindObjectsOfType<LevelButton>(includeInactive: true)) level.Cover ??= cover;
        foreach (var option in engine.FindObjectsOfType<Option>(includeInactive: true)) option.Sound = sound;
    }
}
