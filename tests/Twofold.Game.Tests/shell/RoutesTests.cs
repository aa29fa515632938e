/*
 * Plays whole routes between the home scene, the game scene and the popups over them, then checks
 * what each route leaves in the store, the timer and the level manager. Tests that start inside a
 * level go through AdsHost, whose Flow is the level host beneath it; the rest build a
 * LevelFlowHost and place order lists or pictures in it themselves. Taps and opened scenes take
 * effect as the host is stepped, so Step or StepUntil stands between an action and the assertions
 * on it.
 */
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;
using Twofold.Game.Tests.Ads;

namespace Twofold.Game.Tests.Shell;

public class RoutesTests
{
    [Fact]
    public void the_home_button_asks_first_and_holds_the_countdown_and_staying_gives_it_back_without_a_wrong_tap()
    {
        using var ads = new AdsHost(level: 12);
        // The baseline is taken before the tap, so that the later reads + 1 counts only what the
        // popup itself caused.
        var reads = ads.Flow.Host.Backend.KeptFrameReads;

        ads.TapButton(ButtonScripts.HomeButtonName);
        ads.Flow.Host.Step(20);
        var exit = ads.Flow.Engine.Find("ExitPopup")!;
        Assert.True(exit.ActiveSelf);
        Assert.True(ads.Timer.TimeFrozen);
        // The blurred copy of the level behind is made once, when the popup opens.
        Assert.Equal(reads + 1, ads.Flow.Host.Backend.KeptFrameReads);
        // TimeFrozen alone is only a flag; the same SecondsLeft after thirty more steps shows that
        // the countdown really stands still.
        var time = ads.Timer.SecondsLeft;
        ads.Flow.Host.Step(30);
        Assert.Equal(time, ads.Timer.SecondsLeft);

        ads.TapButton("StayButton");
        ads.Flow.Host.Step(20);

        Assert.False(exit.ActiveSelf);
        Assert.False(ads.Timer.TimeFrozen);
        // This flag belongs to the type and not to one popup, so a value left set would outlast
        // the popup that set it.
        Assert.False(ClosePopup.ShouldDontTouch);
        // StayButton lies over the level, so its tap must not reach the pictures and count as a
        // mistake.
        Assert.Equal(0, ads.Game.State.Mistakes);
        Assert.Equal(reads + 1, ads.Flow.Host.Backend.KeptFrameReads);
    }

    [Fact]
    public void leaving_the_unfinished_tutorial_counts_it_as_done_and_starts_the_player_at_level_1()
    {
        using var ads = new AdsHost(level: 0);

        ads.TapButton(ButtonScripts.HomeButtonName);
        ads.Flow.Host.Step(20);
        ads.TapButton("LeaveButton");
        // The scene change takes an unknown number of steps, so the test waits for the scene index
        // instead of stepping a fixed count.
        ads.Flow.StepUntil(() => ads.Flow.Engine.Scenes.ActiveIndex == GameScenes.Home, "the home scene");

        Assert.Equal(1, ads.Flow.Stored(StoredKeys.Tutorial));
        Assert.Equal(1, ads.Flow.Stored(StoredKeys.FirstCompleted));
        Assert.Equal(1, ads.Flow.Stored(StoredKeys.Level));
        // The live manager has to move from 0 to 1 together with the stored level, or the home
        // screen would go on with the tutorial.
        Assert.Equal(1, Live.Of<LevelManager>()!.LevelNum);
        Assert.Single(ads.Events("tutorialCancel"));
    }

    [Fact]
    public void the_completed_panels_home_button_goes_home_after_its_interstitial()
    {
        using var ads = new AdsHost(level: 3);
        ads.WaitForLoads();
        ads.CompleteLevel();
        ads.Ready();
        ads.Flow.Host.Step(5);

        ads.TapButton("ReturnHomeButton");
        ads.Flow.Host.Step(2);
        Assert.NotNull(ads.Ads.Showing);
        Assert.Equal(InterstitialTypes.returnToMainMenuFromEndOfTheGame, ads.Mediator.InterstitialType);
        // The wait for the home scene comes only after the advert is closed, because the route
        // goes on from there.
        ads.CloseAdvert();
        ads.Flow.StepUntil(() => ads.Flow.Engine.Scenes.ActiveIndex == GameScenes.Home, "the home scene");

        // Level 3 was completed, so the stored level is 4 even though the player left by the home
        // button.
        Assert.Equal(4, ads.Flow.Stored(StoredKeys.Level));
    }

    [Fact]
    public void the_settings_button_opens_settings_over_the_held_level_and_not_once_the_level_is_over()
    {
        using var ads = new AdsHost(level: 12);

        ads.TapButton("SettingsButton");
        ads.Flow.Host.Step(20);
        // The reference is kept because the same object is checked again after it has been closed
        // and once the level is over.
        var settings = ads.Flow.Engine.Find(SettingsPopup.Name)!;
        Assert.True(settings.ActiveSelf);
        Assert.True(ads.Timer.TimeFrozen);
        ads.TapButton(Popups.CloseButtonName);
        ads.Flow.Host.Step(20);
        Assert.False(settings.ActiveSelf);
        Assert.False(ads.Timer.TimeFrozen);

        ads.Game.State.TimeOut();
        var scripts = ads.Flow.Engine.FindObjectsOfType<ButtonScripts>().Single(b => b.Object.Name == "SettingsButton");
        // The method is called directly instead of tapping, so the refusal must come from
        // OpenSettings itself and not from something that covers the button.
        scripts.OpenSettings();
        Assert.False(settings.ActiveSelf);
    }

    [Fact]
    public void a_level_button_shows_the_five_digit_name_and_the_built_in_thumbnail()
    {
        using var flow = new LevelFlowHost();
        // The picture is 8 by 6 with four bytes a pixel, 192 bytes in all; its width of 8 is what
        // identifies it in the assertion below.
        flow.PutResource("Images/00042_Thumbnail.jpg", new Engine.Desktop.SkiaImageCodec().EncodeJpeg(new Engine.Rendering.DecodedImage(8, 6, new byte[8 * 6 * 4]), 90));
        var obj = flow.Engine.CreateObject("LevelButton");
        var text = obj.AddComponent<TextWidget>();
        var image = flow.Engine.CreateObject("Image").AddComponent<ImageWidget>();
        var button = obj.AddComponent(new LevelButton { Text = text, Image = image });

        // The number is padded to five digits both for the text and for the resource: 42 gives
        // "00042" and Images/00042_Thumbnail.jpg.
        button.SetImage(42);
        flow.Host.Step(3);

        Assert.Equal("00042", text.Text);
        Assert.Equal(8, image.Sprite!.Width);
        Assert.True(image.Enabled);
    }

    [Fact]
    public void the_home_thumbnail_of_a_downloaded_picture_shows_once_the_picture_is_on_the_device()
    {
        using var flow = new LevelFlowHost();
        // Levels index this list from zero, so level 3 is the fourth entry, picture 4321, for
        // which no thumbnail resource is put in place.
        flow.PutLevelOrder([1, 2, 3, 4321]);
        flow.OpenHome(level: 3);
        flow.Host.Step(5);
        var thumbnail = flow.Engine.FindObjectsOfType<LevelButton>().Single(b => b.ShowsCurrentLevel);
        // The number is known at once, but the image stays disabled while there is no picture to
        // show.
        Assert.Equal((4321, false), (thumbnail.LevelNum, thumbnail.Image!.Enabled));

        // The picture arrives (the play button's download): the card gets its picture, small.
        flow.PutDataFile("04321.jpg", new Engine.Desktop.SkiaImageCodec().EncodeJpeg(new Engine.Rendering.DecodedImage(1024, 784, new byte[1024 * 784 * 4]), 90));
        flow.StepUntil(() => thumbnail.Image.Enabled, "the thumbnail shown", 600);
        // The source is 1024 wide and the sprite 256, a quarter of it, so the card does not hold
        // the full picture.
        Assert.Equal(256, thumbnail.Image.Sprite!.Width);
    }

    [Fact]
    public void replaying_the_tutorial_from_home_opens_the_game_scene_at_level_0()
    {
        using var flow = new LevelFlowHost();
        flow.OpenHome(level: 9);
        flow.Host.Step(5);

        flow.Engine.FindObjectsOfType<ButtonScripts>().Single(b => b.Object.Name == "TutorialButton").OpenTutorial();
        flow.StepUntil(() => flow.Engine.Scenes.ActiveIndex == GameScenes.Game, "the game scene");

        Assert.Equal(0, Live.Of<LevelManager>()!.LevelNum);
        Assert.Equal(0, flow.Stored(StoredKeys.Tutorial));
        // Only the tutorial mark is reset: level 0 is played while the stored level stays 9, so
        // the player's progress survives the replay.
        Assert.Equal(9, flow.Stored(StoredKeys.Level));
    }

    [Fact]
    public void the_home_thumbnail_follows_the_current_level_when_an_order_list_arrives_after_the_home_screen_opened()
    {
        using var flow = new LevelFlowHost();
        var codec = new Engine.Desktop.SkiaImageCodec();
        // The two thumbnails differ in width, 8 for picture 4 and 12 for picture 183, so the
        // sprite's width tells which one is shown.
        foreach (var (id, width) in new[] { (4, 8), (183, 12) })
            flow.PutResource($"Images/{id:00000}_Thumbnail.jpg", codec.EncodeJpeg(new Engine.Rendering.DecodedImage(width, 6, new byte[width * 6 * 4]), 90));
        flow.PutLevelOrder([1, 2, 3, 4]);
        flow.OpenHome(level: 3);
        flow.Host.Step(5);
        var thumbnail = flow.Engine.FindObjectsOfType<LevelButton>().Single(b => b.ShowsCurrentLevel);
        // A missing sprite becomes -1, which fails the comparison with a readable value instead of
        // throwing.
        Assert.Equal((4, 8), (thumbnail.LevelNum, thumbnail.Image!.Sprite?.Width ?? -1));

        // What a downloaded order does to the progression: level 3 shows picture 183 instead of 4.
        var levels = Live.Of<LevelManager>()!;
        // The list is changed in place, so UpdateCurLevel has to follow before the current level
        // is taken from the new entries. The home scene is not loaded again; the open card must
        // notice the change within the next steps.
        levels.LevelList.Clear();
        levels.LevelList.AddRange(new[] { 1, 2, 3, 183 }.Select(id => new Level(id)));
        levels.UpdateCurLevel();
        flow.Host.Step(5);

        Assert.Equal((183, 12), (thumbnail.LevelNum, thumbnail.Image.Sprite?.Width ?? -1));
    }
}
