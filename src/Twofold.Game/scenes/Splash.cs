/*
 * Builds the splash as one UI tree: a stretched background panel holding an icon, a title and a
 * tagline. The icon is made of two overlapping cards and a ring. Build then hands the panel, icon
 * and fade group to a FakeSplashScreen on the same root object, so that component has its
 * references from the moment it is attached.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The splash: the game's name over its icon, two pictures with one difference ringed, on the home scene's blue.</summary>
static class Splash
{
    /// <summary>Over the white cover, under an advert.</summary>
    public const int SortOrder = 400;

    public static FakeSplashScreen Build(GameEngine engine)
    {
        var root = UiBuild.Canvas(engine, "FakeSplashScreen", SortOrder);
        var group = root.AddComponent<FadeGroup>();
        var panel = UiBuild.Stretched(engine, "Panel", root);
        // A corner radius of 0 makes UiBuild.Panel choose the plain rectangle, so the background
        // reaches right into the corners.
        UiBuild.Panel(panel, HomeScene.Background, 0f);

        var icon = UiBuild.Placed(engine, "GameIcon", panel, new Vector2(0.5f, 0.56f), new Vector2(420f, 420f));
        UiBuild.Panel(icon, Color.FromHex("#1F4FA8"), 96f);
        Card(engine, icon, "Back", new Vector2(-34f, 40f), Palette.SkyTop);
        Card(engine, icon, "Front", new Vector2(34f, -40f), Palette.Amber);
        // The offset is 36 right of and 20 below the Front card's (34, -40), so the ring sits off
        // that card's middle.
        var ring = UiBuild.Placed(engine, "Ring", icon, new Vector2(0.5f, 0.5f), new Vector2(110f, 110f), new Vector2(70f, -60f));
        var disc = ring.AddComponent<ImageWidget>();
        disc.Sprite = engine.CreateSprite(DailyArt.Ring, root);
        disc.Color = Palette.Red;

        UiBuild.Label(UiBuild.Placed(engine, "Title", panel, new Vector2(0.5f, 0.36f), new Vector2(900f, 200f)), HomeScene.Title, 170f, Color.White);
        UiBuild.Label(UiBuild.Placed(engine, "Tagline", panel, new Vector2(0.5f, 0.29f), new Vector2(900f, 80f)), "Spot the difference", 56f, Color.White.WithAlpha(0.8f));
        return root.AddComponent(new FakeSplashScreen { panel = panel, gameIcon = icon, canvasGroup = group });
    }

    /// <summary>
    /// The 14 inset leaves a white border round the picture: 230 by 180 outside, 202 by 152 inside.
    /// </summary>
    static void Card(GameEngine engine, SceneObject icon, string name, Vector2 offset, Color colour)
    {
        var card = UiBuild.Placed(engine, name, icon, new Vector2(0.5f, 0.5f), new Vector2(230f, 180f), offset);
        UiBuild.Panel(card, Color.White, 28f);
        UiBuild.Panel(UiBuild.Stretched(engine, "Picture", card, 14f), colour, 18f);
    }
}
