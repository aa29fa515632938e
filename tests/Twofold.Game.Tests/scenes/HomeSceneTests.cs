/*
 * Loads the home scene with offline services and checks the frame rate it sets, the way from its
 * play button to the game scene, and where a fresh install ends up. The tests register the scene
 * builders before loading, and write the stored keys they need before that, because the stored
 * progress decides whether the home scene stays open.
 */
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Scenes;

public sealed class HomeSceneTests
{
    [Fact]
    public void building_the_home_scene_locks_the_frame_rate_to_60()
    {
        using var host = new TestHost();
        // Zero first, so a 60 afterwards can only come from building the scene.
        host.Engine.Time.TargetFrameRate = 0;
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));

        host.Engine.Scenes.LoadNow(GameScenes.Home);

        Assert.Equal(60, host.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void play_covers_the_home_scene_and_then_opens_the_game_scene()
    {
        using var host = new TestHost();
        // With these keys stored the home scene stays; with an empty store, as in the
        // fresh-install test, it gives way to the game scene within two steps.
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, 3);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.Step(30);
        var play = host.Engine.Find("Play")!.GetComponent<UiRect>()!.WindowRect;

        host.Tap(new(play.X + play.Width / 2, play.Y + play.Height / 2));
        // The tap alone must not change the scene: the switch falls somewhere in the next 15
        // steps.
        Assert.Equal(GameScenes.Home, host.Engine.Scenes.ActiveIndex);
        host.Step(15);

        Assert.Equal(GameScenes.Game, host.Engine.Scenes.ActiveIndex);
        Assert.NotNull(host.Engine.Find("GameManager"));
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    [Fact]
    public void a_fresh_install_goes_straight_to_the_tutorial_level()
    {
        using var host = new TestHost();
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));

        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Step(2);

        Assert.Equal(GameScenes.Game, host.Engine.Scenes.ActiveIndex);
        Assert.Equal(0, Live.Of<LevelManager>()!.LevelNum);
    }
}
