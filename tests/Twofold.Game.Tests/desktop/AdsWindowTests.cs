using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Ads;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class AdsWindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void an_interstitial_covers_the_window_with_a_picture_pair_of_the_game_and_its_countdown()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open();
        using var engine = new GameEngine(new EngineOptions
        {
            Backend = window,
            Codec = new TurboJpegCodec(new SkiaImageCodec()),
            DataFolder = folder.Path,
            LogToConsole = false,
        });
        engine.Store.Set(StoredKeys.Tutorial, 1);
        engine.Store.Set(StoredKeys.Level, 12);
        engine.Store.Set(StoredKeys.SessionNumber, 3);
        GameScenes.Register(engine, TestServices.Offline(engine));
        engine.Scenes.LoadNow(GameScenes.Home);
        engine.SkipSplash();
        engine.Scenes.LoadNow(GameScenes.Game);
        var ads = AdMediator.Instance!;
        var house = (HouseAds)ads.mediation!;
        StepUntil(engine, () => GameManager.Instance is { IslevelReady: true } && house.IsInterstitialReady());

        ads.ShowInterstitial(InterstatialTypes.returnToMainMenu);
        StepUntil(engine, () => house.Showing is { fade.Alpha: >= 1f });
        engine.Step(1 / 60.0);
        var shot = Screenshot.Take(window, folder.Path);

        Assert.Equal(0, engine.ExceptionCount);
        var tag = house.Showing!.Object.Transform.Find("AdTag")!.Object.GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
        Assert.True(Screenshot.Near(shot.At(tag.X + 6, tag.Y + tag.Height / 2), Palette.Amber, 24), "the AD tag is not drawn");
        var picture = house.Showing.Object.Transform.Find("Picture1")!.Object.GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
        var inner = new ScreenRect(picture.X + 16, picture.Y + 16, picture.Width - 32, picture.Height - 32);
        Assert.True(shot.DistinctColoursIn(inner) > 30, "the advert shows no picture");
    }

    static void StepUntil(GameEngine engine, Func<bool> condition)
    {
        for (var i = 0; i < 900 && !condition(); i++)
        {
            engine.Step(1 / 60.0);
            Thread.Sleep(2);
        }
        Assert.True(condition(), "not reached in 900 frames");
    }
}
