using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

// The white cover over everything, and the game scene's waiting indicator above it.
public static partial class GameScene
{
    /// <summary>The white cover of a scene: white at first, over every other widget; in the game scene it holds the level's controls while it is up.</summary>
    internal static WhiteScreenAnimation Cover(GameEngine engine, LevelState? level = null)
    {
        var canvas = UiBuild.Canvas(engine, "WhiteScreen", 100);
        canvas.AddComponent<FadeGroup>().Alpha = 1f;
        UiBuild.Panel(canvas, Color.White, 0f);
        return canvas.AddComponent(new WhiteScreenAnimation { Waiting = level == null ? null : Waiting(engine, level), Level = level });
    }

    // Above the cover and not under its fade: the icon must outlast a cover that clears before the pictures are in.
    static WaitingIndicator Waiting(GameEngine engine, LevelState level)
    {
        var canvas = UiBuild.Canvas(engine, "WaitingIcon", 101);
        var spinner = UiBuild.Placed(engine, "SearchIcon", canvas, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f));
        spinner.AddComponent<ImageWidget>().Sprite = engine.CreateSprite(SceneArt.Spinner, canvas);
        spinner.AddComponent<SpinAnimation>();
        spinner.SetActive(false);
        return canvas.AddComponent(new WaitingIndicator { Icon = spinner, Level = level });
    }
}
