using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The splash: the game's name over its icon (<see cref="GameIconArt"/>), on the home scene's blue.</summary>
static class Splash
{
    /// <summary>Over the white cover, under an advert.</summary>
    public const int SortOrder = 400;

    public static FakeSplashScreen Build(GameEngine engine)
    {
        var root = UiBuild.Canvas(engine, "FakeSplashScreen", SortOrder);
        var group = root.AddComponent<FadeGroup>();
        var panel = UiBuild.Stretched(engine, "Panel", root);
        UiBuild.Panel(panel, HomeScene.Background, 0f);

        var icon = UiBuild.Placed(engine, "GameIcon", panel, new Vector2(0.5f, 0.56f), new Vector2(420f, 420f));
        icon.AddComponent<ImageWidget>().Sprite = engine.CreateSprite(GameIconArt.Splash, root);

        UiBuild.Label(UiBuild.Placed(engine, "Title", panel, new Vector2(0.5f, 0.36f), new Vector2(900f, 200f)), HomeScene.Title, 170f, Color.White);
        UiBuild.Label(UiBuild.Placed(engine, "Tagline", panel, new Vector2(0.5f, 0.29f), new Vector2(900f, 80f)), "Spot the difference", 56f, Color.White.WithAlpha(0.8f));
        return root.AddComponent(new FakeSplashScreen { panel = panel, gameIcon = icon, canvasGroup = group });
    }
}
