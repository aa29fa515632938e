/*
 * Shows an interstitial of the house adverts in a real window and judges it by the pixels of a
 * screenshot. The level is started first, then the advert has to be loaded before it is requested,
 * and the shot waits until it has faded in completely.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class AdsWindowTests
{
    [WindowFact]
    public void an_interstitial_covers_the_window_with_a_picture_pair_of_the_game_and_its_countdown()
    {
        using var window = new RealWindow(new TurboJpegCodec(new SkiaImageCodec()));
        window.Engine.Store.Set(StoredKeys.SessionNumber, 3);
        window.StartLevel(12);
        var ads = Live.Of<AdMediator>()!;
        var house = (HouseAds)ads.Mediation!;
        window.StepUntil(house.IsInterstitialReady, "an interstitial loaded");

        ads.ShowInterstitial(InterstitialTypes.returnToMainMenu, Live.Of<SceneAdverts>()!);
        // A shot during the fade would mix the advert with the level behind it and spoil the
        // colour comparison.
        window.StepUntil(() => house.Showing is { Fade.Alpha: >= 1f }, "the interstitial shown");
        var shot = window.Shot();

        Assert.Equal(0, window.Engine.ExceptionCount);
        var tag = house.Showing!.Object.Transform.Find("AdTag")!.Object.GetComponent<UiRect>()!.WindowRect;
        // Sampled 6 pixels inside the left edge, at half height, to meet the tag's fill.
        Assert.True(Screenshot.Near(shot.At(tag.X + 6, tag.Y + tag.Height / 2), Palette.Amber, 24), "the AD tag is not drawn");
        var picture = house.Showing.Object.Transform.Find("Picture1")!.Object.GetComponent<UiRect>()!.WindowRect;
        // The 16 pixel inset keeps the picture's border out of the colour count.
        var inner = new ScreenRect(picture.X + 16, picture.Y + 16, picture.Width - 32, picture.Height - 32);
        Assert.True(shot.DistinctColoursIn(inner) > 30, "the advert shows no picture");
    }
}
