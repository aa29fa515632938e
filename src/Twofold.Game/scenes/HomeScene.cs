using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// The home scene: the camera with the frame-rate lock, the objects that live for the whole run
/// (made here at start; later visits make copies that remove themselves), a canvas with the
/// title and the play button, and the white cover.
/// </summary>
public static class HomeScene
{
    public const string Title = "Twofold";
    public const string PlayLabel = "Play";
    public static readonly Color Background = Color.FromHex("#2E6FD8");
    public static readonly Color PlayColour = Color.FromHex("#FFB020");
    public static readonly Color TextColour = Color.White;

    public static void Build(GameEngine engine)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.AddComponent<Camera>().Background = Background;
        camera.AddComponent<FPSLocker>();
        Persistent(engine);

        var canvas = UiBuild.Canvas(engine, "Canvas", 0);

        var title = UiBuild.Placed(engine, "Title", canvas, new Vector2(0.5f, 0.68f), new Vector2(1000, 240));
        UiBuild.Label(title, Title, 190, TextColour);
        var tagline = UiBuild.Placed(engine, "Tagline", canvas, new Vector2(0.5f, 0.6f), new Vector2(900, 80));
        UiBuild.Label(tagline, "Spot the difference", 60, TextColour.WithAlpha(0.85f));

        var play = UiBuild.Placed(engine, "Play", canvas, new Vector2(0.5f, 0.36f), new Vector2(560, 220));
        UiBuild.Panel(play, PlayColour, 48);
        var scripts = play.AddComponent<ButtonScripts>();
        play.AddComponent<Button>().OnClick.Add(scripts.play);
        var label = UiBuild.Placed(engine, "Label", play, new Vector2(0.5f, 0.66f), new Vector2(500, 100));
        UiBuild.Label(label, PlayLabel, 84, TextColour);
        var level = UiBuild.Placed(engine, "Level", play, new Vector2(0.5f, 0.22f), new Vector2(500, 56));
        scripts.levelText = UiBuild.Label(level, "", 44, TextColour.WithAlpha(0.9f));

        scripts.cover = GameScene.Cover(engine);
    }

    /// <summary>The objects that live for the whole run, each on an object of its own.</summary>
    static void Persistent(GameEngine engine)
    {
        engine.CreateObject("AnalyticsInit").AddComponent<AnalyticsInit>();
        engine.CreateObject("Backend").AddComponent<Backend>();
        engine.CreateObject("BucketClient").AddComponent<BucketClient>();
        engine.CreateObject("AssetDownloader").AddComponent<AssetDownloader>();
        engine.CreateObject("LevelDownloader").AddComponent<LevelDownloader>();
        engine.CreateObject("DailyObjectives").AddComponent<DailyObjectives>();
        engine.CreateObject("AdMediator").AddComponent<AdMediator>();
        engine.CreateObject("AttributionInit").AddComponent<AttributionInit>();
        engine.CreateObject("Inventory").AddComponent<Inventory>();
        // Last, so that the others already exist if it loads the game scene at once.
        engine.CreateObject("LevelManager").AddComponent(new LevelManager { levelList = BuiltInLevelOrder.Load() });
    }
}
