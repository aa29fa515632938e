using System.Numerics;
using System.Text.Json;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Services;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Ads;

/// <summary>
/// The real game scene with the ad mediator and the house ads of the platform services, and
/// the analytics service, at a level of the test's choosing; taps go to the real buttons.
/// </summary>
sealed class AdsHost : IDisposable
{
    public const int PictureA = 7, PictureB = 8;

    public AdsHost(int level, int sessionNumber = 2, AdLoads loads = AdLoads.normal)
    {
        Flow = new LevelFlowHost();
        Flow.PutPicturePair(PictureA);
        Flow.PutPicturePair(PictureB);
        Flow.PutLevelRecords(LevelFlowHost.Record(PictureA, 90f, (-0.3f, 0.2f), (0.3f, -0.2f)), LevelFlowHost.Record(PictureB, 90f, (0f, 0f)));
        // The analytics object counts this start.
        Flow.Store(StoredKeys.SessionNumber, sessionNumber - 1);
        Flow.Store(StoredKeys.FirstEntrance, 1);
        var services = PlatformServices.Create(Flow.Engine, new GameSettings { BackendUrl = LoopbackHttp.DownUrl(), AdLoads = loads }, TimeSpan.FromSeconds(TestServices.PatientSeconds));
        Ads = (HouseAds)services.Ads;
        var run = Flow.Register(services);
        run.Ads = Mediator = Flow.Engine.CreateObject("AdMediator").AddComponent(new AdMediator { Mediation = Ads });
        run.Analytics = Analytics = Flow.Engine.CreateObject("AnalyticsInit").AddComponent(new AnalyticsInit { Analytics = services.Analytics });
        Flow.OpenGameScene(level, [new Level(PictureA), new Level(PictureB)]);
        if (level == 0)
        {
            // The tutorial level: stored as not done, so the level is the tutorial's.
            Flow.Store(StoredKeys.Tutorial, 0);
            Live.Of<LevelManager>()!.LevelNum = 0;
            Live.Of<LevelManager>()!.UpdateCurLevel();
        }
        Ready();
    }

    public LevelFlowHost Flow { get; }

    public HouseAds Ads { get; }

    public AdMediator Mediator { get; }

    public AnalyticsInit Analytics { get; }

    public GameManager Game => Live.Of<GameManager>()!;

    /// <summary>The game scene's side of the adverts, handed with each request as its buttons do.</summary>
    public SceneAdverts Adverts => Live.Of<SceneAdverts>()!;

    public Timer Timer => Live.Of<Timer>()!;

    public GameManager Ready()
    {
        Flow.Host.StepUntilPlayable();
        return Game;
    }

    public void WaitForLoads()
    {
        Flow.StepUntil(() => Ads.IsInterstitialReady() && Ads.IsRewardedVideoReady(), "both adverts are loaded");
    }

    /// <summary>Loads the adverts, makes one due and shows the interstitial after a completed level; its overlay.</summary>
    public HouseAdOverlay ShowDueInterstitial()
    {
        WaitForLoads();
        Mediator.Pacing.LastAdShowTimer = 1000f;
        Mediator.ShowInterstitial(InterstitialTypes.success, Adverts);
        Flow.Host.Step(2);
        return Ads.Showing!;
    }

    /// <summary>Taps every difference of the level, then waits for the end-of-level decision (an advert or the completed panel).</summary>
    public void CompleteLevel()
    {
        var game = Game;
        foreach (var rectangle in game.Loader!.DiffList.ToList()) Flow.Host.TapObject(rectangle);
        Flow.StepUntil(() => Ads.Showing != null || game.GameOverCanvas!.ActiveInHierarchy, "an advert or the completed panel");
    }

    public void TapButton(string name)
    {
        var button = Flow.Engine.FindObjectsOfType<Button>().Single(b => b.Object.Name == name && b.Object.ActiveInHierarchy);
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        Flow.Host.Tap(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>Closes the advert on screen with its close button, after waiting for it to appear.</summary>
    public void CloseAdvert(bool waitForTheEnd = true)
    {
        var overlay = Ads.Showing ?? throw new InvalidOperationException("no advert on screen");
        if (waitForTheEnd) Flow.StepUntil(() => overlay.IsFinished, "the advert's countdown ends");
        Flow.Host.Step(2);
        TapButton(HouseAdOverlay.CloseButtonName);
        Flow.Host.Step(2);
    }

    public List<JsonElement> Events(string name)
    {
        var path = Flow.DataFile(JsonLinesAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.TryGetProperty("name", out var n) && n.GetString() == name).ToList();
    }

    public int Requests(string placement) => Flow.Host.Infos.Count(l => l == "Interstitial requested: " + placement);

    public void Dispose() => Flow.Dispose();
}
