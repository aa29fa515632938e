using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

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
        return root.AddComponent(new FakeSplashScreen { Panel = panel, GameIcon = icon, CanvasGroup = group });
    }

    /// <summary>
    /// What the splash holds in a scene: its music silent and, in the game scene, the level's
    /// countdown still; as it fades, the tune starts from its beginning and the countdown goes.
    /// </summary>
    public static SplashHold Holds(SoundManager sound, int music, Timer? countdown = null) => new(
        Hold: () =>
        {
            if (countdown is { IsDestroyed: false }) countdown.TimeFrozen = true;
            if (!sound.IsDestroyed) sound.StopMusic();
        },
        Release: () =>
        {
            if (sound.IsDestroyed) return;
            sound.RestartMusic();
            if (countdown is { IsDestroyed: false }) countdown.TimeFrozen = false;
            sound.PlayMusic(music);
        });
}
