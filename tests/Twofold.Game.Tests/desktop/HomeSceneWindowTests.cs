/*
 * Draws the home scene offline in a real window and judges one screenshot of it by counting pixels
 * in the scene's own colours. The stored progress has to be set before the scene loads, and the
 * frames have to run before the shot is taken. The title's and button's rectangles are read from
 * the live widgets, so the checks follow the layout wherever it puts them.
 */
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class HomeSceneWindowTests
{
    [WindowFact]
    public void the_home_scene_shows_its_title_and_play_button_in_a_real_window()
    {
        using var window = new RealWindow();
        var engine = window.Engine;
        // A player past the tutorial: a fresh install would go straight to the tutorial level.
        engine.Store.Set(StoredKeys.Tutorial, 1);
        SceneBuilders.Register(engine, TestServices.Offline(engine));
        engine.Scenes.LoadNow(GameScenes.Home);
        engine.SkipSplash();
        window.Step(20);

        var shot = window.Shot();

        Assert.Equal(0, engine.ExceptionCount);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() >= 3, $"only {shot.DistinctColours()} colours: the frame is blank");
        var whole = new ScreenRect(0, 0, shot.Width, shot.Height);
        // At 540 x 960 this asks for more than 259200 background pixels, half the window.
        Assert.True(shot.Count(whole, HomeScene.Background) > shot.Width * shot.Height / 2, "the background does not fill the window");
        var title = engine.Find("Title")!.GetComponent<TextWidget>()!.WindowRect;
        Assert.True(shot.Count(title, HomeScene.TextColour) > 2000, "the title's letters are missing");
        var play = engine.Find("Play")!.GetComponent<ImageWidget>()!.WindowRect;
        Assert.True(shot.Count(play, HomeScene.PlayColour) > play.Width * play.Height / 2, "the play button is missing");
        // The label lies over the button, so the same rectangle is counted a second time, now for
        // the letters' colour.
        Assert.True(shot.Count(play, HomeScene.TextColour) > 300, "the play button has no label");
        // Silent without a sound card, audible with one: loading and playing never fail.
        var beep = engine.Audio.LoadSound(new short[4410], 1, 44100);
        engine.Audio.Play(beep, 0.5f);
        engine.Audio.UnloadSound(beep);
    }
}
