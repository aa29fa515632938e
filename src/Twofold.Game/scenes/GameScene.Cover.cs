using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

// The white cover over everything, with its waiting indicator.
public static partial class GameScene
{
    /// <summary>The white cover of a scene: white at first, over every other widget; in the game scene it holds the level's controls while it is up.</summary>
    internal static WhiteScreenAnimation Cover(GameEngine engine, LevelState? level = null)
    {
        var canvas = UiBuild.Canvas(engine, "WhiteScreen", 100);
        canvas.AddComponent<FadeGroup>().Alpha = 1f;
        UiBuild.Panel(canvas, Color.White, 0f);
        var spinner = UiBuild.Placed(engine, "SearchIcon", canvas, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f));
        spinner.AddComponent<ImageWidget>().Sprite = engine.CreateSprite(SceneArt.Spinner, canvas);
        spinner.AddComponent<SpinAnimation>();
        spinner.SetActive(false);
        return canvas.AddComponent(new WhiteScreenAnimation { SearchIcon = spinner, Level = level });
    }
}
